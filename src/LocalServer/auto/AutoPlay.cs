namespace DongHanh.LocalServer;

/// <summary>The server's half of auto-play: it keeps the switch, and walks a ticket holder to the target that its client names.</summary>
sealed class AutoPlay(Drops drops)
{
    [On("SETTING_AUTO")]
    static object Switch(Character me, bool isAuto, bool isNhatVatPham)
    {
        if (isAuto && !Boosts.HasAutoTicket(me))
        {
            me.Warn("Bạn cần dùng Vé tự động trong túi đồ trước.");
            return new { success = false };
        }

        var choices = me.State<AutoChoices>();
        (choices.IsOn, choices.PicksUp) = (isAuto, isNhatVatPham);
        return new { success = true };
    }

    [On("TARGET_AUTO")]
    void WalkTo(Player player, string targetId, bool isVatPham)
    {
        Require(Boosts.HasAutoTicket(player.Character), "Vé tự động đã hết hạn.");
        var goal = isVatPham
            ? drops.Find(player.Room, targetId)?.Position
            : player.Room.Local<Herd>().Monsters.Find(monster => monster.Id == targetId)?.Position;
        if (goal is { } point && player.Activity == Activity.IDE)
            player.Walk.To(point);
    }

    // A client that walks by itself is followed at walking speed, not taken at its word.
    [On("POSITION_AUTO")]
    static void Follow(Player player, float x, float y) => player.Walk.To(new(x, y));

    [Listen]
    static void Entitle(PlayerCard card)
    {
        var (choices, end) = (card.Character.State<AutoChoices>(), Boosts.AutoTicketEnd(card.Character));
        card.Auto = new(choices.IsOn && end is not null, choices.PicksUp, end is { } time ? TimeText(time) : "");
    }

    sealed class AutoChoices
    {
        public bool IsOn { get; set; }
        public bool PicksUp { get; set; } = true;
    }
}
