/*
 * Trades energy for bamboo and kites for gifts, all by the rules of the first festival that has
 * kites. Chop and Fly each take their payment, add random finds from Roll to a fixed reward, and
 * pass the sum to Gifts, which hands it over and words the reply. Points and Info change nothing;
 * they tell the player's points and what a kite can bring.
 */
namespace DongHanh.LocalServer;

/// <summary>Bamboo chopped for energy, and kites flown for points and gifts. The kites themselves are made at the event's shop.</summary>
sealed class KiteSeason(World world)
{
    const int QuickFlight = 10;

    static FestivalKites Rules => Festival.All.Select(festival => festival.Kites).OfType<FestivalKites>().First();

    [Post("EventMuaHes/cay-truc")]
    string Chop(Character me)
    {
        me.Pay(new(GameSettings.Numbers["NL_THU_HOACH_TRUC"], Currency.NANG_LUONG));
        var found = new Dictionary<string, int> { [Rules.Bamboo] = GameSettings.Numbers["SL_THU_HOACH_TRUC"] };
        // Roll may name an icon that is already in the dictionary, even the bamboo, so counts are
        // added and not overwritten.
        foreach (var (icon, count) in Roll(Rules.ChopFinds, 1))
            found[icon] = found.GetValueOrDefault(icon) + count;
        Gifts.Hand(me, new() { Items = found });
        return $"Bạn chặt được:<br>{Gifts.Text(new() { Items = found })}";
    }

    [Get("EventMuaHeVuiVe/GetDiemTichLuy")]
    static string Points(Character me) => NumberText(me.Count(ItemKind.Named(Rules.Points)));

    [Post("EventMuaHeVuiVe/DoiQua")]
    string Fly(Character me, bool isDoiQuaNhanh, bool isDieuMau)
    {
        var (kite, times) = (isDieuMau ? Rules.Colour : Rules.Paper, isDoiQuaNhanh ? QuickFlight : 1);
        var kind = ItemKind.Named(kite.Item);
        Require(me.Count(kind) >= times, $"Bạn cần {times} {kind.Name} để thả.");
        me.Take(kind, times);
        // A copy, so that adding the points leaves the shared rules as they are. The points are in
        // before the multiplication: a kite worth 5 gives 50 in a quick flight.
        var items = new Dictionary<string, int>(kite.Gift.Items) { [Rules.Points] = kite.Points };
        var gift = new Bundle
        {
            Money = kite.Gift.Money.ToDictionary(pair => pair.Key, pair => pair.Value * times),
            Items = items.ToDictionary(pair => pair.Key, pair => pair.Value * times),
        };
        foreach (var (icon, count) in Roll(kite.Luck, times))
            gift.Items[icon] = gift.Items.GetValueOrDefault(icon) + count;
        Gifts.Hand(me, gift);
        return $"Diều bay cao! Bạn nhận được:<br>{Gifts.Text(gift)}";
    }

    [Get("EventMuaHeVuiVe/GetInfoQua")]
    static string Info(bool isDieuMau)
    {
        var kite = isDieuMau ? Rules.Colour : Rules.Paper;
        var luck = kite.Luck.Select(loot => $"{loot.Chance}%: {ItemKind.Named(loot.Item).Name}");
        return $"Mỗi {ItemKind.Named(kite.Item).Name} thả lên:<br>{Gifts.Text(kite.Gift)}<br>+{kite.Points} {ItemKind.Named(Rules.Points).Name}<br>Có thể nhận thêm:<br>{string.Join("<br>", luck)}";
    }

    /// <summary>
    /// Goes through the whole table once per flight, and each entry has its own chance, so one
    /// flight may yield several finds or none. The same icon can come back several times, and
    /// callers must add them up.
    /// </summary>
    IEnumerable<(string Icon, int Count)> Roll(Loot[] table, int times) =>
        Enumerable
            .Range(0, times)
            .SelectMany(_ => table.Where(loot => world.Dice.Chance(loot.Chance)))
            .Select(loot => (loot.Item, world.Dice.Between(1, loot.Most)));
}
