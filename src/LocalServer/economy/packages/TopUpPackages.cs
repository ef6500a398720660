/*
 * Lists and sells one-time bundles whose deadline is counted from each character's own creation
 * time. OnOffer and Buy share IsOpen, so a package leaves the list at the same moment as it stops
 * being sold. The ids in the character's Bought state hide a package from the list and refuse a
 * second purchase. The level is only shown by OnOffer and is enforced by Buy.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Bundles for wallet money that a newcomer may buy once each, within so many days of making its character, from the
/// level that each asks for.
/// </summary>
sealed class TopUpPackages(World world)
{
    static IReadOnlyList<Package> All => CatalogueFolder.List<Package>("packages");

    [Post("GoiNaps")]
    IEnumerable<object> OnOffer(Character me) =>
        All.Where(package => IsOpen(me, package) && !me.State<Bought>().Ids.Contains(package.Id))
            .Select(package => new
            {
                ID = package.Id,
                package.Name,
                PriceVi = package.Wallet,
                NgayKetThuc = Ends(me, package),
                LvNhanVatYeuCau = package.Level,
                ListQuas = Rewards(package.Rewards),
            });

    [Post("GoiNaps/Buy")]
    string Buy(Character me, int idNap)
    {
        var package = All.FirstOrDefault(package => package.Id == idNap) ?? throw Refusal("Không có gói nạp này.", 404);
        Require(IsOpen(me, package), "Gói nạp này đã kết thúc.");
        // Add is test and mark in one: it returns false for an id already there. The level check
        // and the payment below can still refuse, so this order relies on a refusal undoing
        // changes to the character's state.
        Require(me.State<Bought>().Ids.Add(package.Id), "Bạn đã mua gói nạp này rồi.");
        Require(me.Level >= package.Level, $"Cần đạt cấp {package.Level} mới mua được gói này.");
        me.Pay(new(package.Wallet, Currency.VI_VND));
        Gifts.Hand(me, package.Rewards);
        return $"Đã mua {package.Name}.";
    }

    bool IsOpen(Character me, Package package) => world.Now < Ends(me, package);

    /// <summary>
    /// With Days at 7, a character made on 1 March at 10:00 can buy until 8 March at 10:00, that
    /// moment excluded.
    /// </summary>
    static DateTimeOffset Ends(Character me, Package package) => me.Profile.CreatedAt.AddDays(package.Days);

    /// <summary>
    /// Puts money and items into one list of the same shape. Money has no item behind it, so it
    /// gets item id 0 and is told apart by its type; a currency other than COIN is shown as gold.
    /// </summary>
    static IEnumerable<object> Rewards(Bundle rewards) =>
        rewards
            .Money.Select(pair => new
            {
                Name = pair.Key == Currency.COIN ? "Ngọc" : "Vàng",
                IDItembase = 0,
                SoLuongNhan = pair.Value,
                Type = pair.Key == Currency.COIN ? ItemType.COIN : ItemType.GOLD,
            })
            .Concat(
                rewards.Items.Select(pair =>
                {
                    var kind = ItemKind.Named(pair.Key);
                    return new
                    {
                        Name = $"{pair.Value} {kind.Name}",
                        IDItembase = kind.Id,
                        SoLuongNhan = pair.Value,
                        kind.Type,
                    };
                })
            );

    sealed record Package(int Id, string Name, int Wallet, int Level, int Days, Bundle Rewards);

    sealed class Bought
    {
        public HashSet<int> Ids { get; } = [];
    }
}
