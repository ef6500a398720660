/*
 * Tests the icon slot and the gem socket as single widgets on a bare panel, with no popup open.
 * The constructor clears the game's popups so that nothing covers the panel, and slot actions
 * write to the shared list ran, whose content and order the icon slot tests check.
 */
namespace DongHanh.Client.Tests;

public sealed class SlotWidgetTests : IDisposable
{
    readonly TestGame game = new(new ScriptedWire());
    readonly Row screen = Row();
    readonly List<string> ran = [];

    public SlotWidgetTests()
    {
        PopupManage.instance.QuitAllPopup();
        game.Stage.Canvas.Add(Panel(screen).Wide(900).At(Anchor.Centre));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit between a tap and a long press lies between 0.9 and 1.1 seconds. A tap runs its
    /// added actions in order, while a long press without a long action runs nothing, not even the
    /// taps.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true, "tap,again")]
    [InlineData(1.1f, true, "long")]
    [InlineData(1.1f, false, "")]
    public void An_icon_slot_tells_a_tap_from_a_long_press(float seconds, bool hasLongAction, string expected)
    {
        var slot = screen.Add(new ItemMono());
        slot.SetInfo(3, "BINH_MAU", ITEM_TYPE.VATPHAM);
        slot.AddAction(() => ran.Add("tap"));
        slot.AddAction(() => ran.Add("again"));
        if (hasLongAction)
            slot.AddActinLongClick(() => ran.Add("long"));
        game.Step();

        game.Hold(slot, seconds);

        Assert.Equal(expected, string.Join(',', ran));
        Assert.Equal((3, false), (slot.GetID(), slot.IsNull()));
    }

    [Fact]
    public void An_emptied_icon_slot_forgets_its_item_and_its_actions()
    {
        var slot = screen.Add(new ItemMono());
        slot.SetInfo(3, "BINH_MAU", ITEM_TYPE.VATPHAM);
        slot.AddAction(() => ran.Add("tap"));
        slot.AddActinLongClick(() => ran.Add("long"));

        // SetKhoa must drop the item and both kinds of action, so the slot is tried with a click
        // and with a long hold.
        slot.SetKhoa();
        game.Step();
        game.Click(slot);
        game.Hold(slot, 1.1f);

        Assert.Equal((true, SpriteManager.instance.sLocked), (slot.IsNull(), slot.Avatar));
        Assert.Empty(ran);
    }

    [Fact]
    public void A_socket_keeps_a_gem_that_is_socketed_until_it_is_hidden()
    {
        var socket = screen.Add(new ItemViTriKham());
        // A gem that is only placed is cleared by ResetUI along with the selection. One set
        // through KhoaNgocDaKham, further down, stays.
        socket.SetNgocKham(
            new InventoryRespones
            {
                ID = 12,
                Quantity = 3,
                Description = """{"IconID":"A_LAMNGOC"}""",
            }
        );
        socket.Click();
        Assert.Equal((12, "3", true), (socket.IDNgocKham, socket.Slot.QuantityText, socket.IsSelected));
        socket.ResetUI();
        Assert.True(socket is { IDNgocKham: -1, IsSelected: false } && socket.Slot.IsNull());

        socket.KhoaNgocDaKham(502, "A_LAMNGOC", ITEM_TYPE.VATPHAM_KHAM);
        socket.ResetUI();
        Assert.True(socket is { IsKhoa: true, Slot.Interactable: false });
        Assert.Equal(502, socket.Slot.IDItem);

        // Hiding is what releases a fixed gem: the lock goes, the id returns to -1 and the slot
        // can be clicked again.
        socket.SetActive(false);
        Assert.True(socket is { IsKhoa: false, IDNgocKham: -1, Slot.Interactable: true } && socket.Slot.IsNull());
    }
}
