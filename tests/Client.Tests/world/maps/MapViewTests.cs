/*
 * Draws maps and checks the result, both as whole pictures and as the quads of a draw list. The
 * picture test uses the shared TestGame with its canvas hidden, so that only the world is drawn.
 * The ground test needs no stage: it draws chunks into its own DrawList again and again, until
 * background painting has caught up.
 */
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

        // The camera is kept within the map's bounds, as it would be in play, so an arrival near
        // an edge shows no space beyond it.
        camera.Position = CameraFollow.Seen(map.Points["arrival"], new(map.Bounds.Min, map.Bounds.Max));
        game.Picture($"{id}-arrival");

        var pixels = map.Bounds.Size * OverviewPixelsPerUnit;
        // The stage takes the map's own proportions at 28 pixels a unit, so a map 40 units wide
        // gives 1120 pixels. Half the map's height as HalfHeight then fits it exactly.
        game.Stage.Resize((int)pixels.X, (int)pixels.Y);
        (camera.Position, camera.HalfHeight) = (map.Bounds.Centre, map.Bounds.Size.Y / 2);
        game.Picture(id);
    }

    [Fact]
    public void Ground_that_comes_into_view_before_it_is_painted_is_drawn_from_the_whole_map_until_its_own_chunks_are()
    {
        const float PixelsPerUnit = 16;
        var patience = TimeSpan.FromSeconds(60);
        // A map that the other tests do not play on, since a sprite's rasters in one atlas are dropped by another.
        var map = MapFile.Load("KhuNgoaiO")!;
        var chunks = GroundChunks.Of(map);
        var list = new DrawList(new() { LetsPicturesComeLate = true });
        var (corner, middle) = (
            Rect.Around(map.Bounds.Min + new Vector2(2), new(2)),
            Rect.Around(map.Bounds.Centre, new(20))
        );
        Draw(corner);
        // Waiting for the overview as well matters: the next view can only be stood in for once
        // the coarse painting is in the atlas.
        Assert.True(SpinWait.SpinUntil(() => Draw(corner) == 0 && list.Atlas.HoldsAny(chunks.Overview), patience));

        // A view that jumps and widens: every chunk of it is new, and each is stretched from the coarse painting.
        Assert.True(Draw(middle) >= 4);
        var quads = list.Quads.ToArray();
        // The quads together must cover at least the whole view, so no new chunk is left blank.
        Assert.True(Area(quads) >= middle.Size.X * middle.Size.Y * PixelsPerUnit * PixelsPerUnit);
        // About 0.25 texels a pixel means that each texel is stretched over some four pixels; near
        // 1, as checked below, the chunk is drawn from its own painting.
        Assert.All(quads, quad => Assert.InRange(TexelsAPixel(quad), 0.2f, 0.3f));

        Assert.True(SpinWait.SpinUntil(() => Draw(middle) == 0, patience));
        Assert.All(list.Quads.ToArray(), quad => Assert.InRange(TexelsAPixel(quad), 0.97f, 1.2f));

        // Returns how many pictures were stood in for in this frame, so zero means that everything
        // in view was painted.
        int Draw(Rect view)
        {
            list.Begin(map.Bounds.Size * PixelsPerUnit);
            list.Transform = Matrix3x2.CreateTranslation(-map.Bounds.Min) * Matrix3x2.CreateScale(PixelsPerUnit);
            list.Density = PixelsPerUnit;
            chunks.Draw(list, view);
            return list.PicturesStoodInFor;
        }

        static float Area(Quad[] quads) =>
            quads.Sum(quad =>
                Math.Abs((quad.C.Position.X - quad.A.Position.X) * (quad.C.Position.Y - quad.A.Position.Y))
            );

        static float TexelsAPixel(Quad quad) =>
            Math.Abs(quad.C.Uv.X - quad.A.Uv.X) * AtlasPage.Side / Math.Abs(quad.C.Position.X - quad.A.Position.X);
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
