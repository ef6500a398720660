namespace DongHanh.LocalServer;

/// <summary>A wild creature of one room. Nothing of it is stored.</summary>
public sealed class Monster : Fighter
{
    // A monster has no trainer to heal or guide it, so it is built to last a few more turns.
    const double Hardiness = 1.25;

    internal Monster(string id, Room room, MonsterZone zone, int level, Vector2 position)
        : base(id, room)
    {
        (Zone, Species, Level, Position) = (zone, Species.Of(zone.Species), level, position);
        var stats = Species.StatsAt(level);
        Stats = stats with { Hp = (int)(stats.Hp * Hardiness) };
        Skills = [.. Species.Skills.Select(key => new LearnedSkill(SkillKind.Named(key)))];
        Mend();
    }

    public MonsterZone Zone { get; }
    public Species Species { get; }
    public int Level { get; }
    public bool IsBoss => Zone.Kind == ZoneKind.Boss;
    public override int Hp { get; set; }
    public override int Mp { get; set; }
    public override Stats Stats { get; }
    public override Element Element => Species.Element;
    public override IReadOnlyList<LearnedSkill> Skills { get; }

    internal void Mend() => (Hp, Mp) = (Stats.Hp, Stats.Mp);

    internal void MoveTo(Vector2 point)
    {
        Position = point;
        Room.Broadcast(
            "MOVE_TO_POSITION",
            new
            {
                ID = Id,
                point.X,
                point.Y,
            }
        );
    }

    /// <summary>The client takes the presence of "CurHP" to mean that the monster is fighting.</summary>
    internal Dictionary<string, object> Spawn()
    {
        Dictionary<string, object> spawn = new()
        {
            ["ID"] = Id,
            ["X"] = Position.X,
            ["Y"] = Position.Y,
            ["Ani"] = Species.Id,
            ["Lv"] = Level,
            ["IsMutiAttack"] = IsBoss,
            ["IsBoss"] = IsBoss,
        };
        if (Battle is not null)
            (spawn["CurHP"], spawn["HP"], spawn["CurMP"], spawn["MP"]) = (Hp, Stats.Hp, Mp, Stats.Mp);
        return spawn;
    }
}
