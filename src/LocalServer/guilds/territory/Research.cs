/*
 * Keeps a research level for each guild and pet class, and turns it into stat bonuses. Study
 * raises a level by one for a price, and Level describes a level with its bonus and cost.
 * Strengthen reads the stored level whenever a pet's StatSheet is published, so new research
 * counts from the next sheet on. The client names a class and level by the single number that IdOf
 * makes.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// A guild's research raises, for one class of pets, the numbers of every member's pets of that class. Each level costs
/// the member who researches it books and crystals.
/// </summary>
sealed class Research
{
    const int MostLevel = 10;
    const string Books = "SO_TAY_NGHIEN_CUU";
    const string Crystals = "TINH_THACH_BANG";

    /// <summary>The quest points and liveliness that a level brings, for each level that it stands at.</summary>
    const int PointsPerLevel = 20;

    [Get("NghienCuuGuilds")]
    static object Level(Character me, PetClass typePokemon, int lv = -1)
    {
        var guild = Guild.Of(me) ?? throw Refusal("Bạn chưa có bang hội.");
        // A negative lv, the default, asks for the guild's present level; anything above 10 is
        // shown as 10.
        var level = lv < 0 ? LevelOf(guild, typePokemon) : Math.Min(lv, MostLevel);
        Require(level >= 0, "Cấp nghiên cứu không hợp lệ.");
        var bonus = BonusAt(level);
        return new
        {
            ID = IdOf(typePokemon, level),
            Lv = level,
            RateDamage = (float)bonus.Damage,
            RateArmor = (float)bonus.Armor,
            RateHP = (float)bonus.Hp,
            RateMP = (float)bonus.Mp,
            RateNe = (float)bonus.Dodge,
            RateCrit = (float)bonus.Crit,
            NguyenLieus = CostOf(level)
                .Select(pair => ItemKind.Named(pair.Key))
                .Zip(
                    CostOf(level).Values,
                    (kind, count) =>
                        new
                        {
                            IconID = kind.Icon,
                            IDItemBase = kind.Id,
                            SoLuong = count,
                            Type = (int)kind.Type,
                        }
                ),
        };
    }

    [Post("NghienCuuGuilds")]
    static string Study(Character me, int idNghienCuu)
    {
        var guild = Guild.Of(me) ?? throw Refusal("Bạn chưa có bang hội.");
        // Undoes IdOf: 307 is class 3, level 7. The cast accepts numbers that are no class, hence
        // the IsDefined check below.
        var (kind, level) = ((PetClass)(idNghienCuu / 100), idNghienCuu % 100);
        Require(Enum.IsDefined(kind) && level > 0 && level <= MostLevel, "Không có nghiên cứu này.");
        // If two members send the same level, the second is refused, since the guild already
        // stands at it.
        Require(level == LevelOf(guild, kind) + 1, "Bang phải nghiên cứu lần lượt từng cấp.");
        me.Take(CostOf(level));
        guild.State<Studies>().Levels[kind] = level;
        // Level 4 credits 80 points.
        GuildDay.Credit(me, guild, PointsPerLevel * level);
        return $"Bang đã nghiên cứu {kind} cấp {level}.";
    }

    [Listen]
    static void Strengthen(StatSheet sheet)
    {
        if (Guild.Of(sheet.Pet.Owner) is not { } guild)
            return;

        var bonus = BonusAt(LevelOf(guild, sheet.Pet.Class));
        // Crit and dodge are taken out of the percentage step and added as plain points: at level
        // 5, damage rises by 15 percent and crit by 5 points.
        sheet.AddPercent(bonus with { Crit = 0, Dodge = 0 });
        sheet.Add(new(Crit: bonus.Crit, Dodge: bonus.Dodge));
    }

    /// <summary>
    /// A class never researched has no entry and stands at level 0.
    /// </summary>
    static int LevelOf(Guild guild, PetClass kind) => guild.State<Studies>().Levels.GetValueOrDefault(kind);

    static int IdOf(PetClass kind, int level) => (int)kind * 100 + level;

    /// <summary>Percentages, but for crit and dodge, which are points of a percentage already.</summary>
    static Stats BonusAt(int level) =>
        new(Damage: 3 * level, Armor: 3 * level, Hp: 4 * level, Mp: 2 * level, Crit: level, Dodge: level);

    /// <summary>
    /// Books match the level, while crystals rise every second level: levels 3 and 4 both take 2,
    /// level 10 takes 10 books and 5 crystals.
    /// </summary>
    static Dictionary<string, int> CostOf(int level) =>
        level == 0 ? [] : new() { [Books] = level, [Crystals] = (level + 1) / 2 };

    sealed class Studies
    {
        public Dictionary<PetClass, int> Levels { get; } = [];
    }
}
