/*
 * Lists the festival packages a character has not yet bought in the running round, and sells them.
 * List is asked by event, while Buy gets only a package id and lets Find look up the event that
 * holds it. Both go through Bought, which clears the purchases of a past round before it returns
 * the character's stored set, so that set should not be read in another way.
 */
namespace DongHanh.LocalServer;

/// <summary>The New Year packages: each may be bought once a round, at its price or, where it allows, from the wallet.</summary>
sealed class NewYearPackages(OpenEvents events)
{
    [Get("ShopTanNiens")]
    IEnumerable<object> List(Character me, int idEvent)
    {
        // An event without packages is refused just like an unknown one.
        var festival =
            Festival.All.FirstOrDefault(open => open.Id == idEvent && open.Packages.Length > 0)
            ?? throw Refusal("Sự kiện chưa mở.", 404);
        var bought = Bought(me, festival);
        return festival.Packages.Where(package => !bought.Contains(package.Id)).Select(Describe);
    }

    [Post("ShopTanNiens/buy", Guarded = true)]
    string Buy(Character me, int idShop, int soLuong, bool isBuyByXuXanh)
    {
        var (festival, package) = Find(idShop);
        Require(soLuong == 1, "Mỗi gói chỉ mua được một phần.");
        // A wallet price of 0 marks a package that is not sold from the wallet.
        Require(!isBuyByXuXanh || package.Wallet > 0, "Gói này không bán bằng ví.");
        Require(Bought(me, festival).Add(package.Id), "Bạn đã mua gói này rồi.");
        me.Pay(isBuyByXuXanh ? new(package.Wallet, Currency.VI_VND) : package.Price);
        Gifts.Hand(me, package.Rewards);
        return $"Đã mua {package.Name}:<br>{Gifts.Text(package.Rewards)}";
    }

    static (Festival, FestivalPackage) Find(int id) =>
        OpenEvents.Holding(festival => festival.Packages, package => package.Id == id, "Không có gói này.");

    // Forgotten when a new round of its event begins.
    HashSet<int> Bought(Character me, Festival festival)
    {
        var bought = me.State<Purchases>();
        var end = events.EndOf(festival);
        // A stored end that differs from the current one means a new round. An event not seen
        // before has the default date, so it passes through here as well.
        if (bought.RoundEnd.GetValueOrDefault(festival.Id) != end)
        {
            bought.RoundEnd[festival.Id] = end;
            // Ids holds the purchases of all events together, so only this event's are removed. If
            // it has packages 1 and 2 and the set holds 1, 2 and 5, then 5 stays. This relies on
            // package ids being distinct across events.
            bought.Ids.RemoveWhere(id => Array.Exists(festival.Packages, package => package.Id == id));
        }
        return bought.Ids;
    }

    static object Describe(FestivalPackage package) =>
        new
        {
            ID = package.Id,
            package.Name,
            Price = package.Price.Amount,
            TypeMoney = package.Price.Currency,
            IsBuyByXuXanh = package.Wallet > 0,
            PriceXuXanh = package.Wallet,
            DSQua = package
                .Rewards.Money.Select(pair => new
                {
                    IconID = pair.Key == Currency.COIN ? "ngoc" : "gold",
                    Name = pair.Key == Currency.COIN ? "Ngọc" : "Vàng",
                    SoLuong = pair.Value,
                    Type = pair.Key == Currency.COIN ? ItemType.COIN : ItemType.GOLD,
                })
                .Concat(
                    package.Rewards.Items.Select(pair =>
                    {
                        var kind = ItemKind.Named(pair.Key);
                        // These properties must match those of the money entries above in name,
                        // type and order. Only then are both the same anonymous type, which Concat
                        // needs to join them.
                        return new
                        {
                            IconID = kind.Icon,
                            kind.Name,
                            SoLuong = pair.Value,
                            kind.Type,
                        };
                    })
                ),
        };

    sealed class Purchases
    {
        public Dictionary<int, DateTimeOffset> RoundEnd { get; } = [];
        public HashSet<int> Ids { get; } = [];
    }
}
