/*
 * Turns one to four stones into one of the level above the best of them, spending the stones and
 * the fee before the dice are rolled.
 */
namespace DongHanh.LocalServer;

sealed class StoneCombining(World world)
{
    const int Slots = 4;
    const int Batch = 20;

    [Post("DaCuongHoas")]
    string Combine(Character me, string listNguyenLieu, bool x20)
    {
        var stones = PlacedUnits.Parse(listNguyenLieu);
        Require(
            stones.Count is > 0 and <= Slots && stones.All(stone => stone.Type == ItemType.DA_CUONGHOA),
            PlacedUnits.Unfit
        );
        var best = stones.MaxBy(StoneRates.LevelOf)!;
        var product = StoneRates.Above(best) ?? throw Refusal("Đá này đã đạt cấp cao nhất.");
        var (level, tries) = (StoneRates.LevelOf(best), x20 ? Batch : 1);
        // A batch takes 20 of each placed stone, not 20 in all.
        stones.ForEach(stone => me.Take(stone, tries));
        // The client takes the fee off its wallet once, however many tries there are.
        me.Pay(UpgradeStep.From(level, "DOI_DA").Price);

        // Lower stones add by their distance from the best: levels 3, 3 and 2 read rates 0, 0 and
        // 1.
        var chance = stones.Sum(stone => StoneRates.ForCombining(stone, level));
        // Each try rolls separately, so a batch may yield anything from 0 to 20.
        var made = Enumerable.Range(0, tries).Count(_ => world.Dice.Chance(chance));
        if (made == 0)
            return "<color=red>Ghép thất bại</color>, đá đã vỡ vụn.";

        me.Give(product, made);
        return $"Ghép thành công {made} {product.Name}!";
    }
}
