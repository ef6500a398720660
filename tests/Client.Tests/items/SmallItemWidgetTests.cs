/*
 * Tests the line that describes a socketed gem and the counter for merge materials, each placed
 * directly on a panel. The constructor closes the game's popups and sets up a player, whose token
 * the gem request is expected to carry.
 */
namespace DongHanh.Client.Tests;

public sealed class SmallItemWidgetTests : IDisposable
{
    readonly ScriptedWire wire = new();
    readonly TestGame game;
    readonly Column screen = Column();

    public SmallItemWidgetTests()
    {
        game = new(wire);
        PopupManage.instance.QuitAllPopup();
        game.Stage.Canvas.Add(Panel(screen).Wide(900).At(Anchor.Centre));
        _ = new PlayerManager("session", "token", "an", "");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gem_line_is_hidden_for_a_closed_socket_blank_for_an_empty_one_and_asks_for_a_gems_bonus()
    {
        var line = screen.Add(new InfoNgocKham());
        wire.Reply("GET KhoItem/GetNgocNguyenTo", """{"ID":502,"UP":2,"DamageBasic":0.1,"HPBasic":0.1}""");

        // A closed socket hides the line even when a gem id is given. An open one with id -1 shows
        // a blank line, and neither case sends a request.
        line.SetInfo(false, 502);
        Assert.False(line.IsShown);
        line.SetInfo(true, -1);
        Assert.True(line is { IsShown: true, ShowsIcon: false, Text: "" });
        Assert.Empty(wire.Requests);

        line.SetInfo(true, 502);
        game.PlayUntil(() => line.Text != "");
        Assert.Equal(
            ("GET KhoItem/GetNgocNguyenTo?ID=502", true),
            ($"{wire.Requests[^1]}", wire.Requests[^1].Token is not null)
        );
        Assert.True(line is { IsShown: true, ShowsIcon: true });
        // The bonuses come as fractions, so 0.1 is shown as +10%.
        Assert.Equal(" up: 2  +10%<sprite name=damage>   +10%<sprite name=hp>", line.Text);
        game.Picture("InfoNgocKham");

        // A refused gem hides the line without a notice to the player.
        wire.Reply("GET KhoItem/GetNgocNguyenTo", "Đây không phải ngọc khảm.", 400);
        line.SetInfo(true, 7);
        game.PlayUntil(() => !line.IsShown);
        Assert.Equal("", game.Notice);
    }

    [Fact]
    public void A_material_counter_stays_within_its_bounds_and_counting_down_to_none_empties_it()
    {
        var slot = screen.Add(new ItemNguyenLieuGhepVatPham());
        var (steps, chosen) = (0, 0);
        // This action belongs to the empty slot and must still run at the end, after the slot has
        // been filled twice and emptied.
        slot.ResetUI(() => chosen++);
        Assert.False(slot.IsCounting);

        slot.SetInfo(3, "DA_CUONG_HOA_1", () => steps++);
        game.Step();
        game.Picture("ItemNguyenLieuGhepVatPham");
        var (choose, add) = (slot.FindAll<Button>().First(), slot.FindAll<Button>().Last());
        // The count starts at 1 and its limit is 3, so four clicks reach 3 and stay there, while
        // steps still comes to 4.
        foreach (var _ in Enumerable.Range(0, 4))
            game.Click(add);
        Assert.Equal((3, "+3", 4), (slot.GetSoLuong(), slot.Text, steps));

        slot.SetInfo(3, "DA_CUONG_HOA_1", () => steps++);
        // One step down from the starting 1 reaches zero, which clears the icon and id as well as
        // the number.
        slot.ClickSub();
        Assert.Equal(
            (0, "", "", false, null),
            (slot.GetSoLuong(), slot.Text, slot.GetIDImage(), slot.IsCounting, slot.Avatar)
        );
        game.Click(choose);
        Assert.Equal(1, chosen);
    }
}
