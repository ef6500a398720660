namespace DongHanh.LocalServer;

public sealed class Pet : OwnedRow
{
    public const int MaxLevel = 60;
    public const int PointsPerLevel = 3;

    public required Species Species { get; set; }

    /// <summary>Its player may have written it.</summary>
    public required string Name { get; set; }

    public PetClass Class { get; set; }
    public Element Element { get; set; }
    public Whereabouts Place { get; set; } = Whereabouts.STORY;
    public bool IsLocked { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>Gained within this level; a defeat can push it below 0.</summary>
    public long Exp { get; set; }

    public int Star { get; set; }
    public Training Training { get; set; }
    public int FreePoints { get; set; }

    /// <summary>From 0 to 100.</summary>
    public int Intimacy { get; set; }

    public int Rebirths { get; set; }
    public string Note { get; set; } = "";
    public int Hp { get; set; }
    public int Mp { get; set; }
    public DateTimeOffset? RevivesAt { get; set; }
    public List<LearnedSkill> Skills { get; set; } = [];

    public bool IsDead => RevivesAt > World.Now;
    public override bool IsOnOffer => Place == Whereabouts.SELL;
    public long ExpNeeded => 40 + 10L * Level * Level;

    /// <summary>Worked out anew each time, from what every feature adds.</summary>
    public Stats Stats => World.Publish(new StatSheet(this)).Total;

    public int Power => StatSheet.PowerOf(Stats);

    public void Heal()
    {
        var stats = Stats;
        (Hp, Mp, RevivesAt) = (stats.Hp, stats.Mp, null);
    }

    /// <summary>A new level brings training points and full health.</summary>
    public void GainExp(long amount)
    {
        Exp += amount;
        while (Level < MaxLevel && Exp >= ExpNeeded)
        {
            Exp -= ExpNeeded;
            Level++;
            FreePoints += PointsPerLevel;
            Heal();
            World.Publish(new PetLevelled(this));
        }
        Exp = Math.Min(Exp, ExpNeeded);
    }

    /// <summary>A copy that is never stored, to show what a change would bring.</summary>
    public Pet Preview()
    {
        var copy = (Pet)MemberwiseClone();
        copy.Skills = [.. Skills];
        return copy;
    }

    internal static Pet Born(Species species, int level) =>
        new()
        {
            Species = species,
            Name = species.Name,
            Class = species.Class,
            Element = species.Element,
            Level = level,
            FreePoints = level * PointsPerLevel,
            Skills = [.. species.Skills.Select(key => new LearnedSkill(SkillKind.Named(key)))],
        };
}
