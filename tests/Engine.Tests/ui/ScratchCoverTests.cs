/*
 * Scratches a cover with a simulated drag and judges the result by what the stage draws. Covered
 * looks for a drawn quad over a point, so a wiped place is one where no quad is left. Bounds are
 * used directly as pointer positions and compared with quad positions, without conversion.
 */
namespace DongHanh.Engine.Tests;

public sealed class ScratchCoverTests : TestStage
{
    [Fact]
    public void A_stroke_wipes_the_cover_along_its_whole_path_and_nowhere_else_and_the_release_is_told_once()
    {
        var beneath = new Widget().Sized(320, 160);
        var cover = new ScratchCover(new PaintedSprite("foil", new(32, 16), _ => { })) { Grain = 8, Brush = 12 };
        var ticket = new Widget(beneath, cover.Sized(320, 160));
        Show(ticket);
        var (scratched, released) = (new List<Vector2>(), 0);
        cover.Scratched.Add((Vector2 point) => scratched.Add(point));
        cover.Released.Add(() => released++);
        var box = cover.WorldBounds;
        Assert.True(Covered(box.Centre));

        // A drag across the middle, in one quick move: the frames between must leave no gap.
        Drag(new(box.Min.X + 20, box.Centre.Y), new(box.Width - 40, 0));

        // The stroke runs from 20 units inside the left edge to 20 inside the right, so both
        // points lie between its ends. The second would still be covered if only the sampled
        // pointer positions were wiped.
        Assert.False(Covered(box.Centre));
        Assert.False(Covered(new(box.Min.X + 100, box.Centre.Y)));
        Assert.True(Covered(new(box.Centre.X, box.Max.Y - 10)));
        Assert.True(Covered(new(box.Min.X + 4, box.Min.Y + 4)));
        Assert.All(scratched, point => Assert.InRange(point.Y, box.Centre.Y - 1, box.Centre.Y + 1));
        Assert.Equal(1, released);
        Assert.False(cover.IsPressed);
        Assert.InRange(cover.WipedShare, 0.05f, 0.4f);

        // The pointer moving without a press wipes nothing more.
        Stage.Input.MovePointer(new(box.Centre.X, box.Max.Y - 10));
        Frame();
        Assert.True(Covered(new(box.Centre.X, box.Max.Y - 10)));

        cover.Restore();
        Assert.True(Covered(box.Centre));
        Assert.Equal(0, cover.WipedShare);
    }

    /// <summary>
    /// A and C are opposite corners; taking their minimum and maximum gives a proper rectangle
    /// whichever corner comes first.
    /// </summary>
    bool Covered(Vector2 point)
    {
        var quads = Stage.Draw().Quads.ToArray();
        return quads.Any(quad =>
            new Rect(
                Vector2.Min(quad.A.Position, quad.C.Position),
                Vector2.Max(quad.A.Position, quad.C.Position)
            ).Contains(point)
        );
    }
}
