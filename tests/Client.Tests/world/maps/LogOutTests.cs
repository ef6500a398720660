using DongHanh.Content.Maps;

namespace DongHanh.Client.Tests.World;

public sealed class LogOutTests
{
    [Fact]
    public void The_login_screen_keeps_none_of_the_last_maps_pictures_nor_its_grounds_recording()
    {
        using var wire = new ScriptedWire();
        using var game = TestGame.Playing(wire);
        var map = MapFile.Load(MapScenesManager.instance.KeyMap)!;
        // The pictures may be those of a test before, which drew the same map: painted afresh, the chunks record it.
        game.Stage.Atlas.Empty();
        game.Stage.Draw();
        // Under load the frame may leave its chunks to the pool, the coarse ground standing in for them meanwhile.
        Assert.True(SpinWait.SpinUntil(() => GroundChunks.Of(map).HoldsRecording, TimeSpan.FromSeconds(10)));
        Assert.Contains(game.Stage.Atlas.Pages, page => page.Height > 0);

        GameManager.instance.Logout();
        game.Step();

        // A painter that was painting a chunk gives it up once done.
        Assert.True(SpinWait.SpinUntil(() => !GroundChunks.Of(map).HoldsRecording, TimeSpan.FromSeconds(10)));
        Assert.All(game.Stage.Atlas.Pages, page => Assert.Equal(0, page.Height));
        game.Popup<UILogin>();
    }
}
