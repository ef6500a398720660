using DongHanh.Content.Maps;

namespace DongHanh.Client.Tests.World;

/// <summary>
/// Runs alone: the painters are shared by the whole process, and the other tests' pictures would keep them from the
/// coarse painting that this waits for.
/// </summary>
[CollectionDefinition(nameof(GroundStandInTests), DisableParallelization = true)]
[Collection(nameof(GroundStandInTests))]
public sealed class GroundStandInTests
{
    [Fact]
    public void Ground_that_comes_into_view_before_it_is_painted_is_drawn_from_the_whole_map_until_its_own_chunks_are()
    {
        const float PixelsPerUnit = 16;
        var patience = TimeSpan.FromSeconds(60);
        var map = MapFile.Load("KhuNgoaiO")!;
        var chunks = GroundChunks.Of(map);
        var list = new DrawList(new() { LetsPicturesComeLate = true });
        var (corner, middle) = (
            Rect.Around(map.Bounds.Min + new Vector2(2), new(2)),
            Rect.Around(map.Bounds.Centre, new(20))
        );
        Draw(corner);
        Assert.True(SpinWait.SpinUntil(() => Draw(corner) == 0 && list.Atlas.HoldsAny(chunks.Overview), patience));

        // A view that jumps and widens: every chunk of it is new, and each is stretched from the coarse painting.
        Assert.True(Draw(middle) >= 4);
        var quads = list.Quads.ToArray();
        Assert.True(Area(quads) >= middle.Size.X * middle.Size.Y * PixelsPerUnit * PixelsPerUnit);
        Assert.All(quads, quad => Assert.InRange(TexelsAPixel(quad), 0.2f, 0.3f));

        Assert.True(SpinWait.SpinUntil(() => Draw(middle) == 0, patience));
        Assert.All(list.Quads.ToArray(), quad => Assert.InRange(TexelsAPixel(quad), 0.97f, 1.2f));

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
}
