/*
 * Shows that a gem fixed in a socket survives ResetUI, while SetActive(false) unlocks the socket
 * and empties it to -1, by comparing lock, item id and clickability as one tuple.
 */
namespace DongHanh.Client.Tests;

public sealed class SlotTests
{
    [Fact]
    public void A_socketed_gem_outlasts_a_reset_but_not_the_hiding_of_its_slot()
    {
        using var game = TestGame.Playing(new ScriptedWire());
        var socket = game.Stage.Canvas.Add(new ItemViTriKham());
        socket.KhoaNgocDaKham(502, "A_HONGNGOC", ITEM_TYPE.VATPHAM_KHAM);
        socket.ResetUI();
        Assert.Equal((true, 502, false), State());
        socket.SetActive(false);
        Assert.Equal((false, -1, true), State());

        (bool, int, bool) State() => (socket.IsKhoa, socket.nguyenlieu.IDItem, socket.nguyenlieu.Interactable);
    }
}
