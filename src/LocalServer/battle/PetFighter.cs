/*
 * Lets a player's pet fight by passing health, mana, stats and skills through to the stored pet.
 * Enter and Leave tie the fighter to the player, whose Fighter property is the way that skill
 * orders and desertions reach it. Order keeps one skill, and ChooseSkill spends it on the pet's
 * turn.
 */
namespace DongHanh.LocalServer;

/// <summary>A player's carried pet. Its health and mana are the stored pet's own, so a potion works in mid-battle.</summary>
public sealed class PetFighter(Player player) : Fighter(player.SocketId, player.Room)
{
    /// <summary>
    /// Fixed at construction: a change of carried pet does not change who fights, but makes
    /// IsPresent false, and the battle then drops this fighter.
    /// </summary>
    readonly int petId = player.Character.RequirePet().Id;
    LearnedSkill? ordered;

    public Player Player => player;
    public Character Owner => player.Character;
    public Pet Pet => Owner.World.Table<Pet>().Find(petId)!;
    public override Stats Stats => Pet.Stats;
    public override Element Element => Pet.Element;
    public override IReadOnlyList<LearnedSkill> Skills => Pet.Skills;

    public override int Hp
    {
        get => Pet.Hp;
        set => Pet.Hp = value;
    }

    public override int Mp
    {
        get => Pet.Mp;
        set => Pet.Mp = value;
    }

    internal override bool IsPresent => Owner.Player == player && Owner.CarriedPet?.Id == petId;

    /// <summary>Why a player cannot begin a fight, or null when it can.</summary>
    internal static string? Hindrance(Player player) =>
        player.Activity == Activity.WAIT ? "Đang trong trận đấu."
        : player.Character.World.Feature<Logins>().IsBarredFromBattle(player.Character)
            ? "Bạn cần đăng nhập lại để tiếp tục chiến đấu."
        : player.Character.CarriedPet is not { } pet ? "Chưa mang theo pet."
        : pet.IsDead || pet.Hp <= 0 ? "Pet đang kiệt sức, cần chờ hồi sinh."
        : null;

    /// <summary>Keeps a skill for the pet's next turn.</summary>
    internal void Order(string key)
    {
        // An unknown skill or too little mana is refused aloud, a skill still cooling down only
        // ignored. A later order replaces an earlier one.
        var skill = Skills.FirstOrDefault(skill => skill.Kind.Key == key) ?? throw Refusal("Pet chưa học kỹ năng này.");
        Require(Mp >= skill.Kind.Mp, "Pet không đủ mana.");

        // The second of a double press may arrive after the skill has been used.
        if (IsReady(skill.Kind))
            ordered = skill;
    }

    internal override LearnedSkill? ChooseSkill(Dice dice)
    {
        if (player.IsResident)
            return base.ChooseSkill(dice);

        // The order is cleared even if it can no longer be used, and the pet then makes a plain
        // attack. Mana may have changed since the order, hence the second check. A turn lost to a
        // hold never gets here, so the order outlasts it.
        var skill = ordered;
        ordered = null;
        return skill is not null && CanUse(skill.Kind) ? skill : null;
    }

    internal void ShowOpponent(Fighter opponent)
    {
        var stats = opponent.Stats;
        player.Send(
            "INFO_ENEMY",
            new
            {
                ID = opponent.Id,
                stats.Damage,
                stats.Armor,
                CurHP = opponent.Hp,
                CurMP = opponent.Mp,
                He = opponent.Element,
            }
        );
    }

    internal override void Enter(Battle battle, Vector2 position, bool facesLeft)
    {
        player.Walk.Stop();
        (player.Activity, player.PetStance, player.Fighter) = (Activity.WAIT, (position, facesLeft), this);
        base.Enter(battle, position, facesLeft);
    }

    /// <summary>
    /// Undoes Enter. Health and mana stay as the battle left them, since they belong to the stored
    /// pet.
    /// </summary>
    internal override void Leave()
    {
        (player.Activity, player.PetStance, player.Fighter) = (Activity.IDE, null, null);
        base.Leave();
    }
}
