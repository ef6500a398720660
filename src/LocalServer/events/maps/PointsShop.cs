/*
 * Sells a fixed list of gifts for event points, under a monthly stock shared by the whole server,
 * a daily limit per character and a cap per purchase. Points and List first pass Check, which
 * looks for a festival with both the given id and this shop's key. List and Buy read the month's
 * sales through Sold, which also starts a new month, so neither should read MonthlyStock directly.
 */
namespace DongHanh.LocalServer;

/// <summary>The arena herald's gifts: bought with the arena's points, from a stock the whole server shares each month.</summary>
sealed class PointsShop(World world, EventPoints points)
{
    public const string Key = "DIEM_LOI_DAI";

    /// <summary>
    /// The numbers after the item are points, items per unit, monthly stock, units per purchase and
    /// daily units. Gift 7403 thus costs 900 points for one item, with 10 a month on the server and
    /// one a day for each character.
    /// </summary>
    static readonly Gift[] Gifts =
    [
        new(7400, "BINH_MAU_VUA", 20, 5, 0, 20, 0),
        new(7401, "DA_CUONG_HOA_3", 120, 1, 200, 10, 5),
        new(7402, "RUONG_BAC", 250, 1, 50, 5, 2),
        new(7403, "RUONG_VANG", 900, 1, 10, 1, 1),
    ];

    [Get("ShopEventAutos/diemtichluy")]
    string Points(Character me, int idEvent)
    {
        Check(idEvent);
        return $"{points.Of(me)}";
    }

    [Get("ShopEventAutos", Public = true)]
    IEnumerable<object> List(int idEvent)
    {
        Check(idEvent);
        var sold = Sold();
        return Gifts.Select(gift =>
        {
            var kind = ItemKind.Named(gift.Item);
            return new
            {
                ID = gift.Id,
                DiemDoiQua = gift.Points,
                IDItembase = kind.Id,
                IconID = kind.Icon,
                Type = kind.Type,
                kind.Name,
                SoLuongNhan = gift.Count,
                SoLuongSever = gift.Monthly == 0 ? 0 : gift.Monthly - sold.GetValueOrDefault(gift.Id),
                IsItemVoHan = gift.Monthly == 0,
                SoLuotMuaGioiHanLan = gift.MostAtOnce,
                IsGioiHanSoLuongMuaTrenNgay = gift.Daily > 0,
                SoLuongMuaGioiHan = gift.Daily,
            };
        });
    }

    [Post("ShopEventAutos/buy")]
    string Buy(Character me, int idqua, int soluong)
    {
        var gift = Array.Find(Gifts, gift => gift.Id == idqua) ?? throw Refusal("Không có quà này.", 404);
        Require(soluong > 0 && soluong <= gift.MostAtOnce, "Số lượng không hợp lệ.");
        // This is the stored dictionary itself, so the count written to it below is what later
        // buyers are checked against.
        var sold = Sold();
        if (gift.Monthly > 0)
            Require(sold.GetValueOrDefault(gift.Id) + soluong <= gift.Monthly, "Quà đã hết trong tháng này.");
        if (gift.Daily > 0)
            Require(me.TimesToday($"points-gift-{gift.Id}") + soluong <= gift.Daily, "Hôm nay bạn đã mua đủ lượt.");
        points.Spend(me, gift.Points * soluong);
        // One use is counted per unit, to match the check above, which adds soluong to today's
        // uses. A gift without a daily limit skips the loop.
        for (var i = 0; i < soluong && gift.Daily > 0; i++)
            me.Limit($"points-gift-{gift.Id}", gift.Daily);
        sold[gift.Id] = sold.GetValueOrDefault(gift.Id) + soluong;
        var kind = ItemKind.Named(gift.Item);
        // Count is per unit: three units of gift 7400 cost 60 points and give 15 items.
        me.Give(kind, gift.Count * soluong);
        return $"Đổi thành công {gift.Count * soluong} {kind.Name}.";
    }

    static void Check(int idEvent) =>
        Require(Festival.All.Any(festival => festival.Id == idEvent && festival.Key == Key), "Sự kiện chưa mở");

    /// <summary>Each month begins with full stock.</summary>
    Dictionary<int, int> Sold()
    {
        var stock = world.State<MonthlyStock>();
        var month = $"{world.Now:yyyy-MM}";
        // The reset happens on the first call in a new month, not by a timer. Month and Sold must
        // change together, or old sales would count against the new stock.
        if (stock.Month != month)
            (stock.Month, stock.Sold) = (month, []);
        return stock.Sold;
    }

    /// <param name="Monthly">0: no end to it.</param>
    /// <param name="Daily">0: no daily limit.</param>
    sealed record Gift(int Id, string Item, int Points, int Count, int Monthly, int MostAtOnce, int Daily);
}

/// <summary>What the points shop has sold this month.</summary>
public sealed class MonthlyStock
{
    public string Month { get; set; } = "";
    public Dictionary<int, int> Sold { get; set; } = [];
}
