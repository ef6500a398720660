using DongHanh.Content.Maps;

namespace DongHanh.Client.Tests.World;

public sealed class GroundViewTests
{
    [Fact]
    public void A_view_that_stays_put_lets_its_grounds_recording_go_and_one_that_moves_on_records_it_again()
    {
        using var wire = new ScriptedWire();
        using var game = TestGame.Playing(wire);
        var chunks = GroundChunks.Of(MapFile.Load(MapScenesManager.instance.KeyMap)!);
        // The pictures may be those of a test before, which drew the same map: painted afresh, the chunks record it.
        game.Stage.Atlas.Empty();
        game.Stage.Draw();
        // Under load the frame may leave its chunks to the pool, the coarse ground standing in for them meanwhile.
        Assert.True(SpinWait.SpinUntil(() => chunks.HoldsRecording, TimeSpan.FromSeconds(10)));

        Watch(seconds: 4);
        Assert.True(chunks.HoldsRecording, "The view has not stayed put for long yet.");
        Watch(seconds: 2);
        Assert.True(SpinWait.SpinUntil(() => !chunks.HoldsRecording, TimeSpan.FromSeconds(10)));

        // The chunks about the new view may be painted ahead, on the pool, rather than by the frame.
        game.Stage.Camera.Position += new Vector2(12, 0);
        Watch(seconds: 1);
        Assert.True(SpinWait.SpinUntil(() => chunks.HoldsRecording, TimeSpan.FromSeconds(10)));

        void Watch(float seconds)
        {
            for (var i = 0; i < seconds * 60; i++)
            {
                game.Step();
                game.Stage.Draw();
            }
        }
    }
}
