/*
 * Covers the passing notices: toasts, the golden banner and the server broadcast strip. One group
 * of tests plays the clock forward to check how long a notice stays and which one gives way. The
 * other checks where notices stand, by comparing their bounds with those that HudCover collects or
 * with windows, the chat and a bubble in the world. Where things move or appear, frames are played
 * before the bounds are read, since a notice finds its place while frames run.
 */
namespace DongHanh.Client.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void Each_toast_has_its_own_full_time_and_none_shows_under_the_large_panel()
    {
        using var game = new TestGame(new ScriptedWire());
        Notice("một");
        // The second toast comes two seconds after the first. It still shows 2.9 seconds later and
        // is gone at 3.1, so its time runs from its own start and isn't cut by what was left of
        // the first.
        game.Play(2);
        ErrorNotice("hai");
        game.Play(2.9f);
        Assert.Equal("hai", game.Notice);
        game.Play(0.2f);
        Assert.Equal("", game.Notice);

        PopupManage.Open<ThongBaoGame>().Show("Kết quả", IsShowButtonClose: true, 3);
        Notice("ba");
        // The large panel is open, so the toast raised meanwhile must not show.
        Assert.Equal("", game.Notice);
        game.Play(5);
        game.Click("close");
        Assert.False(game.Shows("Kết quả"));
    }

    [Fact]
    public void A_later_banner_text_gets_no_more_time_and_a_long_one_no_more_room()
    {
        using var game = new TestGame(new ScriptedWire());
        var banner = PopupManage.Open<UIThongBaoVang>();
        banner.SetNoiDung("một");
        game.Play(2);
        // Forty lines would outgrow the panel, whose height has to stay within 350.
        banner.SetNoiDung(string.Join("<br>", Enumerable.Range(0, 40)));
        game.Play(0.5f);
        Assert.InRange(game.All<PopIn>(banner)[0].Size.Y, 100, 350);

        // This makes 3.1 seconds since the first text but only 1.1 since the second. The banner is
        // gone, so the new text did not restart its time.
        game.Play(0.6f);
        Assert.False(banner.IsShown);
    }

    [Fact]
    public void Broadcasts_pass_one_after_another()
    {
        using var game = new TestGame(new ScriptedWire());
        PopupManage.Open<UIServerMessager>().SetInfo("tin một");
        PopupManage.Open<UIServerMessager>().SetInfo("tin hai");

        // The second message was given while the first was still passing, so it has to wait its
        // turn and not replace it.
        game.Play(1);
        Assert.Equal((true, false), (game.Shows("tin một"), game.Shows("tin hai")));
        game.See("tin hai");
        game.PlayUntil(() => !game.IsOpen<UIServerMessager>());
    }

    [Fact]
    public void No_notice_covers_the_window_behind_the_front_one()
    {
        using var game = new TestGame(new ScriptedWire());
        // Two windows lie on top of each other before a toast and a broadcast are raised, so the
        // picture holds all of them at once.
        PopupManage.Open<UISetting>();
        PopupManage.CreateUIXacNhanYesNo().SetInfo("Thoát trò chơi?", () => { });
        Notice("Đã lưu cài đặt");
        PopupManage.Open<UIServerMessager>().SetInfo("Máy chủ bảo trì lúc 22h");
        game.Play(0.5f);

        game.Picture("notices-over-windows");
    }

    [Fact]
    public void Over_the_world_the_notices_stand_below_the_money_and_the_icons_along_the_top()
    {
        using var game = TestGame.Playing(new ScriptedWire());
        Notice("Đã nhận quà đăng nhập hằng ngày, hãy mở túi đồ để xem");
        PopupManage.Open<UIThongBaoVang>().SetNoiDung("Sự kiện Rước Đèn đã bắt đầu");
        PopupManage.Open<UIServerMessager>().SetInfo("Máy chủ bảo trì lúc 22h");
        game.Play(0.5f);

        List<Rect> hud = [];
        // Notices are left out of the list, or else the panels below would be found to overlap
        // themselves.
        HudCover.Collect(hud, notices: false, except: null);
        // The toast and the banner are PopIn panels. For the broadcast the strip's children are
        // measured instead of the strip.
        var panels = game.All<PopIn>()
            .Concat(game.All<UIServerMessager>().SelectMany(strip => strip.Children))
            .OfType<Widget>()
            .Select(panel => panel.WorldBounds)
            .ToList();
        Assert.Equal(3, panels.Count);
        // Without an icon or the money along the top, the overlap check after it would prove
        // little.
        Assert.Contains(hud, HudCover.IsAlongTop);
        Assert.All(panels, panel => Assert.DoesNotContain(hud, panel.Overlaps));
        // A panel overlaps itself, so exactly one hit for each means that no two panels touch.
        Assert.All(panels, panel => Assert.Single(panels, panel.Overlaps));
        game.Picture("notices-over-hud");
    }

    [Fact]
    public void A_broadcast_that_starts_behind_a_window_steps_below_the_icons_once_the_window_closes()
    {
        using var wire = new ScriptedWire();
        wire.Reply(
            "GET EventInfos/dseventopen",
            """[{"KeyEvent":"TRANH_MUA"}, {"KeyEvent":"GIO_TO"}, {"KeyEvent":"TRUNG_THU"}, {"KeyEvent":"BATTLE_PASS"}, {"KeyEvent":"HOI_THI_DUA"}, {"KeyEvent":"TICH_LUY_TIEU"}]"""
        );
        using var game = TestGame.Playing(wire);
        // The icons depend on the event list, so the test waits until it is loaded before a window
        // covers them.
        game.PlayUntil(() => UIEventManager.instance is { IsLoadEventDone: true });
        game.Play(1);
        var window = PopupManage.Open<UISetting>();
        PopupManage.Open<UIServerMessager>().SetInfo("Máy chủ bảo trì lúc 22h");
        game.Step(2);
        // Only a few steps have passed, so the broadcast is still running when the window goes and
        // has to find its place anew.
        window.Close();
        game.Step(2);

        List<Rect> hud = [];
        HudCover.Collect(hud, notices: false, except: null);
        var band = game.All<UIServerMessager>().Single().Children.OfType<Widget>().Single().WorldBounds;
        Assert.DoesNotContain(hud, band.Overlaps);
        game.Picture("broadcast-after-window");
    }

    [Fact]
    public void A_toast_raised_before_the_money_is_in_sight_steps_below_it_once_it_is()
    {
        using var game = TestGame.Playing(new ScriptedWire());
        var money = PopupManage.Find<UICoinGoldPlayer>()!;
        // Hiding the money first lets the toast settle where the money will stand, and showing it
        // again forces the toast to move.
        money.SetActive(false);
        ErrorNotice("Nhớ tẩy cờ PK hoặc tiêu diệt 20 để giảm cờ, <br>nếu không thua PK bị phạt rất nặng", 30);
        game.Step(2);
        money.SetActive(true);
        game.Step(2);

        var panel = game.All<PopIn>(UIThongBao.instance).Single().WorldBounds;
        // An empty list would let the next check pass without testing anything, so the money has
        // to be found first.
        Assert.Contains(HudCover.AlongTop(), HudCover.IsAlongTop);
        Assert.DoesNotContain(HudCover.AlongTop(), panel.Overlaps);
    }

    [Fact]
    public void A_toast_standing_beside_a_window_costs_its_frames_no_allocation()
    {
        using var game = new TestGame(new ScriptedWire());
        PopupManage.Open<UISetting>();
        // The window and later the toast get time to finish appearing, so only frames with
        // everything at rest are measured.
        game.Play(1);
        Notice("Đã lưu cài đặt");
        game.Play(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Play(0.5f);
        // The counter covers this thread alone and must be exactly equal: a single object
        // allocated in that half second fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_banner_that_saving_in_the_auto_play_window_raises_keeps_clear_of_that_window()
    {
        using var game = TestGame.Playing(new ScriptedWire());
        AutoManager.Open();
        game.Click("Click vào đây để lưu vị trí auto.");
        game.Play(0.5f);

        // The picture says something about the banner only if saving did raise it.
        Assert.True(UIThongBaoVang.instance is { IsShown: true });
        game.Picture("banner-over-auto-play");
    }

    [Fact]
    public void A_notice_keeps_clear_of_the_open_chat_and_of_an_NPCs_bubble_and_goes_back_to_its_spot_after_the_chat()
    {
        var wire = new ScriptedWire();
        wire.Reply("GET LenhTruyNa/CheckHasTaoLenhTruyNa", "binh");
        using var game = TestGame.Playing(wire);
        // The banner's usual spot is centred on the canvas, so its distance from this middle tells
        // whether it has stepped aside.
        var middle = Stage.Current.Canvas.Bounds.Centre.X;
        game.Click("Trò chuyện");
        var chat = game.Popup<UIChatManager>();
        PopupManage.Open<UIThongBaoVang>().SetNoiDung("Sự kiện Rước Đèn đã bắt đầu");
        game.Play(0.5f);
        var banner = game.All<PopIn>(UIThongBaoVang.instance).Single();
        Assert.NotEqual(middle, banner.WorldBounds.Centre.X, 1);
        game.Click("close", within: chat);
        game.Play(0.5f);
        Assert.Equal(middle, banner.WorldBounds.Centre.X, 1);

        var menu = game.Visit<NPCLenhTruyNa>().objMenuPanel;
        Notice("Bạn nhận 700 ngọc tiền truy nã binh.");
        game.Play(0.5f);
        var (toast, scale) = (
            game.All<PopIn>(UIThongBao.instance).Single().WorldBounds,
            Stage.Current.Canvas.PixelsPerUnit
        );
        // The toast is measured in canvas units and the bubble in the world. Both are turned into
        // window pixels, the one by the canvas scale and the other through its world matrix and
        // the camera, before they can be compared.
        var bubble = menu.Bounds.Transformed(menu.WorldMatrix * Stage.Current.Camera.ToPixels);
        Assert.False(new Rect(toast.Min * scale, toast.Max * scale).Overlaps(bubble));
    }
}
