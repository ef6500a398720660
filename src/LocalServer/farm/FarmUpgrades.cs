/*
 * Sells levels for the field and the barn, which are counted apart in each character's FarmLevels.
 * Quote and Raise both go through LevelToRaise and Cost, so the price shown is the price paid, and
 * PotsAllowed gives other code the field's limit.
 */
namespace DongHanh.LocalServer;

/// <summary>The levels that decide how many pots and animals a farm holds. Each costs more than the last.</summary>
static class FarmUpgrades
{
    const int TopLevel = 10;

    public static int PotsAllowed(Character me) => Room(me.State<FarmLevels>().Field, isAnimal: false);

    [Get("NongTrais/GetPriceNangCap")]
    static object Quote(Character me, bool isAnimal)
    {
        var level = LevelToRaise(me, isAnimal);
        return new
        {
            Lv = level,
            CoinUp = Cost(level, inGems: true).Amount,
            GoldUp = Cost(level, inGems: false).Amount,
            SlotOpen = Room(level + 1, isAnimal),
        };
    }

    [Post("NongTrais/up", Guarded = true)]
    static string Raise(Character me, bool isUpByCoin, bool isAnimal)
    {
        me.Pay(Cost(LevelToRaise(me, isAnimal), isUpByCoin));
        var levels = me.State<FarmLevels>();
        return isAnimal ? $"Sức chứa vật nuôi đã lên cấp {++levels.Barn}." : $"Nông trại đã lên cấp {++levels.Field}.";
    }

    /// <summary>
    /// Gives the current level, not the next one, and refuses at the top.
    /// </summary>
    static int LevelToRaise(Character me, bool isAnimal)
    {
        var level = isAnimal ? me.State<FarmLevels>().Barn : me.State<FarmLevels>().Field;
        Require(level < TopLevel, "Đã đạt cấp tối đa.");
        return level;
    }

    /// <summary>
    /// The field holds 4 pots at level 1 and 22 at level 10; the barn goes from 2 animals to 20.
    /// </summary>
    static int Room(int level, bool isAnimal) => isAnimal ? 2 * level : 2 + 2 * level;

    /// <summary>
    /// The base price times the current level: going from 3 to 4 costs three times the base.
    /// </summary>
    static Price Cost(int level, bool inGems) =>
        Price.Of(inGems ? "COIN_NANG_CAP_NONG_TRAI" : "GOLD_NANG_CAP_NONG_TRAI") * level;

    sealed class FarmLevels
    {
        public int Field { get; set; } = 1;
        public int Barn { get; set; } = 1;
    }
}
