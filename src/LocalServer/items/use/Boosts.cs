/*
 * Keeps an end time for each item icon in the character's state and derives the effects from it on
 * demand. Start sets or extends an end; Running filters out what has expired, and the lists, the
 * pet's stats and the experience reward read through it. Nothing deletes an expired entry, so
 * reading ByIcon directly would bring back ended effects.
 */
namespace DongHanh.LocalServer;

/// <summary>The timed effects of used items. Another of the same item lasts longer; different items add up.</summary>
public static class Boosts
{
    public static bool HasAutoTicket(Character character) => AutoTicketEnd(character) is not null;

    /// <summary>
    /// The cast to a nullable type makes Max return null when no such boost runs, where it would
    /// otherwise throw.
    /// </summary>
    public static DateTimeOffset? AutoTicketEnd(Character character) =>
        Running(character).Where(boost => boost.Kind.Type == ItemType.AUTO).Max(boost => (DateTimeOffset?)boost.End);

    public static UseOutcome Start(Character me, ItemKind kind, int count)
    {
        var (ends, now) = (me.State<BoostEnds>().ByIcon, me.World.Now);
        // A running boost is extended from its end, an expired one starts from now. With 300
        // seconds left, two items of 600 seconds end 1500 seconds from now.
        var from = ends.TryGetValue(kind.Icon, out var end) && end > now ? end : now;
        ends[kind.Icon] = from.AddSeconds((double)kind.Seconds * count);
        return new(kind.Type == ItemType.AUTO ? UseKind.AUTO : UseKind.TIMEBUFF);
    }

    [Get("VatPhamBuffs")]
    static IEnumerable<object> List(Character me) =>
        Running(me)
            .Select(boost => new
            {
                IDItembase = boost.Kind.Id,
                IconID = boost.Kind.Icon,
                HSD = boost.End,
                boost.Kind.Type,
            });

    [On("USE_BUFF")]
    static void ShowPet(Player player) => player.ShowPet();

    [On("CHANGE_PLAYER")]
    static void ShowCard(Player player) => player.ShowCard();

    [Listen]
    static void Strengthen(StatSheet sheet)
    {
        if (sheet.Pet.World.Characters.Find(sheet.Pet.OwnerId) is { } owner)
            sheet.AddPercent(new(Damage: Percent(owner, "Damage"), Armor: Percent(owner, "Armor")));
    }

    [Listen]
    static void Teach(KillReward reward) => reward.ExpPercent += Percent(reward.Character, "Exp");

    /// <summary>
    /// The cast applies to the finished sum, so fractions of several boosts add up before the rest
    /// is cut off.
    /// </summary>
    static int Percent(Character character, string attribute) =>
        (int)Running(character).Sum(boost => boost.Kind.Attribute(attribute));

    static IEnumerable<(ItemKind Kind, DateTimeOffset End)> Running(Character character) =>
        from pair in character.State<BoostEnds>().ByIcon
        where pair.Value > character.World.Now
        select (ItemKind.Named(pair.Key), pair.Value);

    sealed class BoostEnds
    {
        public Dictionary<string, DateTimeOffset> ByIcon { get; } = [];
    }
}
