/*
 * Tests the texts that rise from a node: lines queued together appear one at a time and then
 * vanish, and the stop action runs once for the whole batch.
 */
namespace DongHanh.Client.Tests;

public sealed class RisingLineTests
{
    [Fact]
    public void Lines_rise_one_after_another_and_go()
    {
        using var game = new TestGame(new ScriptedWire());
        var anchor = game.Stage.World.Add(new Node());
        var stops = 0;
        ShowAniUILocal.actionStopShowAniUILocal.Add(() => stops++);

        ShowAniUILocal.instance.Show("+5", anchor);
        ShowAniUILocal.instance.Show(
            new InventoryRespones { Quantity = 2, Description = """{"IconID":"BINH_MAU"}""" },
            anchor
        );
        // Nothing shows at 0.25 seconds, the first line shows by 0.5 and the second by 0.75, while
        // the first is still up.
        game.Play(0.25f);
        Assert.Empty(Lines());
        game.Play(0.25f);
        Assert.Equal(["+5"], Lines());
        game.Play(0.25f);
        Assert.Equal(["+5", "+2"], Lines());
        game.Play(2);
        Assert.Empty(Lines());
        Assert.Equal(1, stops);

        IEnumerable<string> Lines() =>
            anchor.FindAll<UIAniAddItemLocal>().Where(line => line.IsShown).Select(line => line.Text);
    }
}
