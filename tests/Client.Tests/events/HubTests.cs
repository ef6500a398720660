/*
 * Checks how the event hub's tabs follow an event list that comes late. The scripted wire holds
 * the list request while the hub is first open, and the released event gets its tab once the hub
 * is opened a second time.
 */
namespace DongHanh.Client.Tests;

public sealed class HubTests : IDisposable
{
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void An_event_tab_hidden_before_the_list_came_shows_at_the_next_opening_and_one_tab_at_a_time_is_selected()
    {
        var list = wire.Hold("GET EventInfos/dseventopen");
        wire.Reply("GET DiemDanhs", Array.Empty<object>());
        wire.Reply("GET DiemDanhs/trang-thai", new { });
        using var game = TestGame.Playing(wire);
        var hub = PopupManage.Open<UIHoatDong>();
        game.Step(5);
        Assert.DoesNotContain(game.All<ItemHoatDong>(hub), tab => tab.title == "Đấu giá");

        game.Click("Hướng dẫn");
        Assert.Equal(["Hướng dẫn"], game.All<ItemHoatDong>(hub).Where(tab => tab.IsSelected).Select(tab => tab.title));

        // The reply lands while the hub is still open, and the steps after it let the hub take the
        // list in before it closes.
        list.Release(
            new[]
            {
                new
                {
                    ID = 4,
                    KeyEvent = "DAU_GIA",
                    Name = "Đấu giá",
                },
            }
        );
        game.Step(3);
        hub.Close();
        PopupManage.Open<UIHoatDong>();
        game.Step(5);
        // The search still goes through the first reference, so this holds only while the second
        // opening shows the same popup object again.
        Assert.Contains(game.All<ItemHoatDong>(hub), tab => tab.title == "Đấu giá");
        // The selection starts over at this tab, although another one was selected when the hub
        // closed.
        Assert.Equal(["Điểm danh"], game.All<ItemHoatDong>(hub).Where(tab => tab.IsSelected).Select(tab => tab.title));
    }
}
