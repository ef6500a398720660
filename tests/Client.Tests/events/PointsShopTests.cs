/*
 * Plays the shop that trades event points for gifts, from the shown total through the quantity
 * prompt and the question to the purchase request. Shop scripts the replies and opens the popup,
 * and the tests then differ in the points the player holds. A purchase that the points cover is
 * sent and followed by a new request for the total, while one they don't cover is turned down
 * without a request.
 */
namespace DongHanh.Client.Tests;

public sealed class PointsShopTests : IDisposable
{
    const string Points = "GET ShopEventAutos/diemtichluy";
    const string Gifts = "GET ShopEventAutos";
    const string Buy = "POST ShopEventAutos/buy";

    static readonly object[] Potions =
    [
        new
        {
            ID = 7400,
            DiemDoiQua = 20,
            IconID = "BINH_MAU",
            Type = "VATPHAM",
            Name = "Bình máu",
            SoLuongNhan = 5,
            IsItemVoHan = true,
            SoLuotMuaGioiHanLan = 20,
        },
    ];

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Scripts both replies before the popup opens, because SetInfo sets off the requests. The
    /// caller owns the returned game and has to dispose it.
    /// </summary>
    TestGame Shop(string points)
    {
        wire.Reply(Points, points);
        wire.Reply(Gifts, Potions);
        var game = TestGame.Playing(wire);
        PopupManage.Open<UIShopDoiEvent>().SetInfo(33);
        game.Step(3);
        return game;
    }

    [Fact]
    public void Exactly_enough_points_buy_and_the_shop_then_asks_for_the_new_total()
    {
        using var game = Shop("40");
        game.See("Điểm tích lũy: 40");
        game.See("Điểm cần đổi: 20 điểm");
        Assert.False(game.Shows("Số lượng sever"));
        // Set only after the shop has shown 40, so the 0 seen later has to come from the second
        // request for the points. Two gifts at 20 points cost exactly the 40 held.
        wire.Reply(Buy, "Đổi thành công 10 Bình máu.");
        wire.Reply(Points, "0");

        game.Click("Đổi");
        game.Answer("2", "Tiếp");
        game.See("với 40 điểm");
        game.Click("Có");
        game.See("Điểm tích lũy: 0");

        var bought = Assert.Single(wire.RequestsTo(Buy));
        Assert.Equal((7400, 2), (bought.Body.Int("idqua"), bought.Body.Int("soluong")));
        Assert.Equal(2, wire.RequestsTo(Points).Count);
    }

    /// <summary>
    /// Unreadable points count as 0, so even one gift at 20 is too dear. The refusal comes only
    /// after the question is answered with yes, and no purchase is posted.
    /// </summary>
    [Theory]
    [InlineData("nhiều lắm")]
    [InlineData(null)]
    public void Points_that_cannot_be_read_count_as_none_and_the_gifts_still_come(string? points)
    {
        if (points is null)
            wire.Fail(Points);
        using var game = Shop(points ?? "");

        game.See("Điểm tích lũy: 0");
        game.Click("Đổi");
        game.Answer("1", "Tiếp");
        game.Click("Có");
        game.See("Bạn không đủ điểm!");
        Assert.Empty(wire.RequestsTo(Buy));
    }
}
