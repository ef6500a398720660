namespace DongHanh.LocalServer;

/// <summary>A pet or a monster as a battle sees it.</summary>
public abstract class Fighter(string id, Room room)
{
    /// <summary>Names it in socket events.</summary>
    public string Id => id;

    public Room Room => room;
    public Battle? Battle { get; internal set; }
    public Vector2 Position { get; internal set; }
    public abstract int Hp { get; set; }
    public abstract int Mp { get; set; }
    public abstract Stats Stats { get; }
    public abstract Element Element { get; }
    public abstract IReadOnlyList<LearnedSkill> Skills { get; }

    /// <summary>Takes damage before health does, and is gone when the battle ends.</summary>
    public int Shield { get; internal set; }

    internal List<Condition> Conditions { get; } = [];

    /// <summary>Rounds until a skill is ready again, counted as the client's skill bar counts them.</summary>
    internal Dictionary<SkillKind, int> Cooldowns { get; } = [];

    internal virtual bool IsPresent => true;

    internal bool IsReady(SkillKind skill) => Cooldowns.GetValueOrDefault(skill) <= 0;

    internal bool CanUse(SkillKind skill) => IsReady(skill) && Mp >= skill.Mp;

    /// <summary>The skill for this turn, or null for a plain attack. Left to itself, a fighter uses one now and then.</summary>
    internal virtual LearnedSkill? ChooseSkill(Dice dice)
    {
        var isHurt = Hp < Stats.Hp * 2 / 3;
        var useful = Skills.Where(skill => CanUse(skill.Kind) && (isHurt || skill.Percent("Heal") == 0)).ToList();
        return useful.Count > 0 && dice.Chance(40) ? dice.Pick(useful) : null;
    }

    internal void Suffer(int damage)
    {
        var absorbed = Math.Min(Shield, damage);
        Shield -= absorbed;
        Hp = Math.Max(0, Hp - (damage - absorbed));
    }

    internal void Recover(int health) => Hp = Math.Min(Stats.Hp, Hp + health);

    internal virtual void Enter(Battle battle, Vector2 position, bool facesLeft)
    {
        (Battle, Position) = (battle, position);
        var stats = Stats;
        (Hp, Mp) = (Math.Min(Hp, stats.Hp), Math.Min(Mp, stats.Mp));
        room.Broadcast(
            "BEGIN_ATTACK",
            new
            {
                ID = id,
                CurHP = Hp,
                CurMP = Mp,
                CurGiapAo = Shield,
                HP = stats.Hp,
                MP = stats.Mp,
                position.X,
                position.Y,
                Face = facesLeft,
            }
        );
    }

    internal virtual void Leave()
    {
        (Battle, Shield) = (null, 0);
        Conditions.Clear();
        Cooldowns.Clear();
    }

    internal void ShowVitals() =>
        room.Broadcast(
            "CHANGE_HPMP",
            new
            {
                ID = id,
                CurHP = Hp,
                CurMP = Mp,
                CurGiapAo = Shield,
            }
        );

    internal void ShowText(string text) => room.Broadcast("TAKEDAMAGE_STR", new { ID = id, mes = text });

    internal void ShowSkill(string key, int cooldown, Fighter target) =>
        room.Broadcast(
            "USE_SKILL",
            new
            {
                ID = id,
                IDSkill = key,
                IDSocketEnemy = target.Id,
                TurnSkill = cooldown,
            }
        );
}
