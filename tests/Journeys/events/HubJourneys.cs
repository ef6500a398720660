using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class HubJourneys : QuietJourney
{
    [Fact]
    public void The_hub_checks_in_once_a_day_and_holds_the_guide_and_the_auction()
    {
        using var game = TestGame.Playing(wire);
        game.PlayUntil(() => UIEventManager.instance?.IsLoadEventDone == true);
        game.Click("Hoạt động");
        var hub = game.Popup<UIHoatDong>();
        game.See("Ngày 7");
        game.See("Đã điểm danh:  0");
        Assert.Equal("Điểm danh", hub.itemHoatDongSelected?.title);
        game.Picture("UIHoatDong");

        var gifts = game.OnServer(Gifts);
        Assert.False(game.Shows("Đấu Giá"));
        game.Click("Nhận quà hôm nay");
        game.See("thành công!");
        game.See("Đã điểm danh:  1");
        Assert.False(game.CanClick("Nhận quà hôm nay"));
        Assert.Single(game.All<ItemDiemDanh>(hub), day => day.IsShown && day.IsRewarded);
        Assert.True(game.OnServer(Gifts) > gifts);
        game.AssertWallet();
        game.Picture("UIDiemDanh-checked");

        var bot = new Bot(wire, "diemdanh").Join();
        bot.Post("DiemDanhs/diem-danh", new { IDEvent = 6 });
        Assert.Equal("Hôm nay bạn đã điểm danh rồi.", bot.Call("POST DiemDanhs/diem-danh", new { IDEvent = 6 }).Text);

        game.Click("Hướng dẫn");
        game.See("Đánh quái:");
        game.Picture("UIHuongDanChoi");
        game.Click("Đấu giá");
        game.PlayUntil(() => game.All<ItemDauGia>(hub).Count(row => row.IsShown) == 4);
        Assert.Equal("Đấu giá", hub.itemHoatDongSelected?.title);
        game.Picture("UIHoatDong-auction");

        // At its next showing the hub checks in from a new state: the button stays off for today.
        hub.Close();
        game.Click("Hoạt động");
        game.See("Đã điểm danh:  1");
        Assert.False(game.CanClick("Nhận quà hôm nay"));
    }

    // All that any day of the calendar gives, gems included.
    static int Gifts(Character me) =>
        me.Balance(Currency.COIN)
        + Festival
            .All.SelectMany(festival => festival.CheckIn)
            .SelectMany(day => day.Keys)
            .Distinct()
            .Sum(icon => me.Count(ItemKind.Named(icon)));
}
