/*
 * Checks the row of event icons for legible spacing and then the activity hub for its daily
 * check-in, guide and auction. The spacing journey turns labels and images into boxes and measures
 * the room between them with TextBox and Apart. The hub journey checks in through the screen,
 * repeats it as a second player by request, and finally reopens the hub to see that the day's
 * state is kept. Gifts sums up what the calendar can give, so that a rise proves a reward without
 * naming it.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class HubJourneys : QuietJourney
{
    [Fact]
    public void The_event_icons_keep_their_captions_and_times_apart_and_clear_of_the_hud_beside_them()
    {
        using var game = TestGame.Playing(wire);
        // The manager may not exist yet, and comparing with true makes a null count as not ready.
        // The half second after it lets the icons settle before they are measured.
        game.PlayUntil(() => UIEventManager.instance?.IsLoadEventDone == true);
        game.Play(0.5f);

        var row = UIEventManager.instance!;
        var texts = game.All<Label>(row).Where(label => label.IsShown).Select(TextBox).ToList();
        var arrow = game.All<Button>(row).Single(button => button.Name == "events").WorldBounds;
        var utilities = PopupManage.Find<UIMenuTienIch>()!;
        // Text is measured by its own box, since a label may be wider than its words, while an
        // image counts with its full bounds.
        var beside = game.All<Label>(utilities)
            .Where(label => label.IsShown)
            .Select(TextBox)
            .Concat(game.All<Image>(utilities).Where(image => image.IsShown).Select(image => image.WorldBounds));
        var corner = game.All<Label>(PopupManage.Find<UIChucNangTop>()!).Where(label => label.IsShown);
        // Eight icons with two texts each make 16. This also keeps the pairwise checks below from
        // passing on an empty list.
        Assert.True(texts.Count >= 16, "Eight icons, each with its caption and time left.");
        foreach (var (text, others) in texts.Select(text => (text, texts.Where(other => other != text))))
            Assert.All(others, other => Assert.True(Apart(text, other) >= MinGap, $"{text} and {other}"));
        // The arrow is measured against the neighbouring menu because it too is a part of the row
        // that could run into it.
        Assert.All(beside, box => Assert.True(Apart(arrow, box) >= MinGap, $"{arrow} {box}"));
        Assert.All(corner.Select(TextBox), box => Assert.All(texts, text => Assert.True(Apart(text, box) >= MinGap)));
    }

    /// <summary>
    /// The least room across between two boxes on one line. Boxes that meet or overlap give zero or
    /// less and so fail as well.
    /// </summary>
    const float MinGap = 36;

    // The box of a label's text alone, which in a column may be narrower than the label.
    static Rect TextBox(Label label) => Rect.Around(label.WorldBounds.Centre, label.Measure());

    // Between two boxes on one line the room across, and between boxes on different lines more than any gap.
    static float Apart(Rect a, Rect b) =>
        a.Min.Y >= b.Max.Y || b.Min.Y >= a.Max.Y
            ? float.PositiveInfinity
            : Math.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X);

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

        // Taken before the check-in, to compare the total afterwards.
        var gifts = game.OnServer(Gifts);
        Assert.False(game.Shows("Đấu Giá"));
        game.Click("Nhận quà hôm nay");
        game.See("thành công!");
        game.See("Đã điểm danh:  1");
        // The button goes off at once, and exactly one day of the calendar is marked as rewarded.
        Assert.False(game.CanClick("Nhận quà hôm nay"));
        Assert.Single(game.All<ItemDiemDanh>(hub), day => day.IsShown && day.IsRewarded);
        // A rise is enough here, so the check holds whichever gift the day brings.
        Assert.True(game.OnServer(Gifts) > gifts);
        game.AssertWallet();
        game.Picture("UIDiemDanh-checked");

        var bot = new Bot(wire, "diemdanh").Join();
        bot.Post("DiemDanhs/diem-danh", new { IDEvent = 6 });
        // The bot has no button to be switched off, so this shows that the server itself refuses a
        // second check-in on one day.
        Assert.Equal("Hôm nay bạn đã điểm danh rồi.", bot.Call("POST DiemDanhs/diem-danh", new { IDEvent = 6 }).Text);

        game.Click("Hướng dẫn");
        game.See("Đánh quái:");
        game.Picture("UIHuongDanChoi");
        game.Click("Đấu giá");
        // The rows are counted once they are shown, as they may arrive after the tab has opened.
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
