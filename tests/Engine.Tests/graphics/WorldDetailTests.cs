/*
 * Draws art or text, in the world or on the UI, at a lowered WorldDetail and measures how finely
 * it was painted. Each quad's extent in its atlas page is divided by its extent on the screen, so
 * 1 means one texel for each pixel. Only the world's art may fall to the lower ratio, and the
 * drawn bounds must be the same before and after the change.
 */
namespace DongHanh.Engine.Tests;

public class WorldDetailTests : TestStage
{
    // The atlas keeps a raster up to a fifth finer than asked for, rather than paint it again.
    const float DrawListSlack = 1.2f;

    /// <summary>
    /// The painter draws nothing, as only the size of the raster and its quads are measured.
    /// </summary>
    static readonly Sprite Tree = new PaintedSprite("tree", new(64), _ => { });

    [Theory]
    [InlineData("art in the world", 0.6f, 0.6f)]
    [InlineData("text in the world", 0.6f, 1)]
    [InlineData("art of the UI", 0.6f, 1)]
    [InlineData("text of the UI", 0.6f, 1)]
    [InlineData("art in the world", 1, 1)]
    public void A_low_quality_paints_the_worlds_art_coarser_and_leaves_text_and_the_ui_whole(
        string what,
        float detail,
        float painted
    )
    {
        var holder = Stage.World.Add(new Node { Position = new(2, 1) });
        // The arms return different node types, so the declared type Node gives the switch its
        // common type.
        Node _ = what switch
        {
            "art in the world" => holder.Add(new SpriteRenderer(Tree)),
            "text in the world" => holder.Add(new Label("Bé Na") { Wrap = false }),
            "art of the UI" => Stage.Canvas.Add(
                new Image
                {
                    Sprite = Tree,
                    Width = 300,
                    Height = 300,
                }.At(Anchor.Centre)
            ),
            _ => Stage.Canvas.Add(new Label("Tạp Hóa") { Wrap = false }.At(Anchor.Centre)),
        };
        // Measured at the initial detail, so it has to come before WorldDetail is set.
        var sizeBefore = Shown();
        WorldDetail = detail;
        Frame();

        // Each quad's pixels in its page against the pixels that it covers on the screen.
        var ratios = Stage
            .Draw()
            .Quads.ToArray()
            .Select(quad =>
                Math.Abs(quad.C.Uv.X - quad.A.Uv.X) * AtlasPage.Side / Math.Abs(quad.C.Position.X - quad.A.Position.X)
            );
        // Assert.All passes on an empty sequence, so this check keeps a stage that draws nothing
        // from passing.
        Assert.NotEmpty(ratios);
        // For a detail of 0.6 the accepted ratios run from 0.582 to 0.72: a little below for
        // rounding, and above by the slack that the atlas allows.
        Assert.All(ratios, ratio => Assert.InRange(ratio, painted * 0.97f, painted * DrawListSlack));
        Assert.Equal(sizeBefore, Shown());

        // Advances the stage by one tick and returns bounds over its quads. A and C may lie either
        // way up, so both are compared in Y. Min and Max throw when there are no quads, which
        // fails the test.
        Rect Shown()
        {
            Stage.Tick(1 / 60f);
            var quads = Stage.Draw().Quads.ToArray();
            return new(
                new(
                    quads.Min(quad => quad.A.Position.X),
                    quads.Min(quad => Math.Min(quad.A.Position.Y, quad.C.Position.Y))
                ),
                new(
                    quads.Max(quad => quad.C.Position.X),
                    quads.Max(quad => Math.Max(quad.A.Position.Y, quad.C.Position.Y))
                )
            );
        }
    }
}
