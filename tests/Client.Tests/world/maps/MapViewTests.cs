using DongHanh.Content.Maps;

namespace DongHanh.Client.Tests.World;

public sealed class MapViewTests : IDisposable
{
    const int OverviewPixelsPerUnit = 28;

    readonly TestGame game = new(new ScriptedWire());

    public MapViewTests() => game.Stage.Canvas.HideChildren();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(MapFileTests.Ids), MemberType = typeof(MapFileTests))]
    public void EveryMapIsDrawnWithoutAMissingSprite(string id)
    {
        var map = Show(id).Map;
        var camera = game.Stage.Camera;

        camera.Position = CameraFollow.Seen(map.Points["arrival"], new(map.Bounds.Min, map.Bounds.Max));
        game.Picture($"{id}-arrival");

        var pixels = map.Bounds.Size * OverviewPixelsPerUnit;
        game.Stage.Resize((int)pixels.X, (int)pixels.Y);
        (camera.Position, camera.HalfHeight) = (map.Bounds.Centre, map.Bounds.Size.Y / 2);
        game.Picture(id);
    }

    // The NPCs stay hidden: they expect a player who has logged in.
    MapView Show(string id)
    {
        var view = new MapView(MapFile.Load(id)!);
        foreach (var child in view.Children)
            child.SetActive(child is SceneryView or CayCau or { SortingOrder: WorldOrder.Ground });
        return game.Stage.World.Add(view);
    }
}
