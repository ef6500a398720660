/*
 * Checks the costume enhancement view, the renewal panel and the collection popup, with
 * comparisons against stored pictures on the way. The constructor starts a game, closes the popups
 * it opened and sets up a player; Dispose ends the game after each test. Wings supplies the one
 * costume used throughout, and only its level changes between calls.
 */
namespace DongHanh.Client.Tests;

public sealed class CostumeSideViewTests : IDisposable
{
    readonly ScriptedWire wire = new();
    readonly TestGame game;

    public CostumeSideViewTests()
    {
        // The game comes first, since the popup manager is reached through a static instance. The
        // PlayerManager is built only for its side effects, as its result is discarded.
        game = new(wire);
        PopupManage.instance.QuitAllPopup();
        _ = new PlayerManager("session", "token", "an", "");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// ID, Armor and HP are fixed because the assertions repeat them: 31, "+50" and "+200".
    /// </summary>
    static ThoiTrangRespones Wings(int up) =>
        new()
        {
            ID = 31,
            IconID = "CANH_HAC",
            Type = ITEM_TYPE.THOITRANG_CANH,
            Up = up,
            Armor = 50,
            HP = 200,
            Description = """{"Name":"Cánh hạc trắng"}""",
        };

    [Fact]
    public void The_enhancement_view_asks_the_next_levels_cost_shows_its_luck_and_materials_last_first_and_closes_at_the_top()
    {
        wire.Reply(
            "GET thoitrangs/nguyenlieucuonghoa",
            new
            {
                TiLeThanhCong = 35,
                MaxTiLeCuongHoa = 90,
                Price = 40000,
                TypeMoney = "GOLD",
                ListNguyenLieu = new[]
                {
                    new
                    {
                        // This material is first in the reply but last on screen, where the rows
                        // read "1" and then "1.500".
                        Description = """{"IconID":"QUANG_SAT"}""",
                        Type = "VATPHAM",
                        SoLuong = 1500,
                    },
                    new
                    {
                        Description = """{"IconID":"VAY_CHAN_TINH"}""",
                        Type = "VATPHAM",
                        SoLuong = 1,
                    },
                },
            }
        );
        var view = PopupManage.Open<UICuongHoaThoiTrang>();
        // A costume at level 4 asks for the cost of level 5. The call is left running, because the
        // test itself has to play the frames it waits on.
        view.SetInfo(Wings(up: 4)).Forget();
        game.See("Điểm may mắn: 35%");

        Assert.Equal(
            ("GET thoitrangs/nguyenlieucuonghoa?up=5&type=THOI_TRANG", true),
            ($"{wire.Requests[^1]}", wire.Requests[^1].Token is not null)
        );
        // The reply's 35 percent is kept as the fraction 0.35.
        Assert.Equal((31, 40000, 0.35f), (view.IDThoiTrang, view.PhiCuongHoa, view.Luck));
        Assert.Equal(
            ["1", "1.500"],
            game.All<ItemNLCuongHoaThoiTrang>().Where(row => row.IsShown).Select(row => row.Text)
        );
        game.Picture("UICuongHoaThoiTrang");

        // The waiting text must be absent after 1.9 seconds and present by 2.1, which pins a delay
        // of about two seconds. The task itself must have ended by 3.1.
        var next = view.NextAutoCuongHoa();
        game.Play(1.9f);
        Assert.False(game.Shows("Xin chờ"));
        game.Play(0.2f);
        game.See("Xin chờ");
        game.Play(1);
        Assert.True(next.IsCompleted);

        // With no cost to show for a next level, the view closes itself, gives the notice and
        // keeps no old cost in nlCuongHoa.
        wire.Reply("GET thoitrangs/nguyenlieucuonghoa", "");
        view.SetInfo(Wings(up: 5)).Forget();
        game.PlayUntil(() => !view.IsShown, what: "the view closes");
        Assert.Equal("Trang bị đã cường hóa tối đa", game.Notice);
        Assert.Null(view.nlCuongHoa);
    }

    [Fact]
    public void The_renewal_panel_gives_each_button_its_one_action_and_the_collection_popup_shows_a_piece()
    {
        var pressed = "";
        var panel = new UIGiaHanThoiTrang();
        game.Stage.Canvas.Add(panel.At(Anchor.Centre));
        // The panel is closed first so that the later IsShown check proves AddInfo opens it.
        panel.Close();
        panel.AddInfo(() => pressed += "7", () => pressed += "x", () => pressed += "?", Wings(0));
        // The second call must replace all three actions. Clicking each button then gives "12d";
        // actions that added up would mix in "7", "x" or "?".
        panel.AddInfo(() => pressed += "1", () => pressed += "2", () => pressed += "d", Wings(0));
        game.Step();
        Assert.True(panel.IsShown);
        Assert.Equal((31, "+50<sprite name=armor>   +200<sprite name=hp>   "), (panel.IDItem, panel.Info));
        game.Picture("UIGiaHanThoiTrang");
        foreach (var button in panel.FindAll<ButtonMenu>())
            game.Click(button);
        Assert.Equal("12d", pressed);
        panel.Close();
        Assert.False(panel.IsShown);

        var info = PopupManage.Open<UIInfoBoSuuTap>();
        info.SetInfo("CANH_HAC", ITEM_TYPE.THOITRANG_CANH, "Cánh hạc trắng<br>Máu +200");
        game.See("Máu +200");
        Assert.Same(SpriteManager.instance.GetSprite("CANH_HAC", ITEM_TYPE.THOITRANG_CANH), info.Avatar);
        game.Picture("UIInfoBoSuuTap");
    }
}
