/*
 * Turns a posted pet into a fighter with health and mana of its own, so a battle wears down the
 * guard and not the pet's own values. Spawn describes it to the clients in the room, and Dismiss
 * tells them that it is gone.
 */
namespace DongHanh.LocalServer;

/// <summary>A posted pet fighting for its absent owner, played by the server. It is fresh for every challenge.</summary>
sealed class ArenaGuard : Fighter
{
    /// <summary>
    /// Stats must be set before Hp and Mp, which start at its full values.
    /// </summary>
    internal ArenaGuard(string id, Room room, Pet pet, Vector2 position)
        : base(id, room)
    {
        (Pet, Position, Stats, Element, Skills) = (pet, position, pet.Stats, pet.Element, [.. pet.Skills]);
        (Hp, Mp) = (Stats.Hp, Stats.Mp);
    }

    public Pet Pet { get; }
    public override int Hp { get; set; }
    public override int Mp { get; set; }
    public override Stats Stats { get; }
    public override Element Element { get; }
    public override IReadOnlyList<LearnedSkill> Skills { get; }

    internal object Spawn() =>
        new
        {
            ID = Id,
            Position.X,
            Position.Y,
            Ani = Pet.Species.Id,
            Lv = Pet.Level,
            IsMutiAttack = false,
            IsBoss = false,
        };

    internal void Dismiss() => Room.Broadcast("DIE", new { ID = Id });
}
