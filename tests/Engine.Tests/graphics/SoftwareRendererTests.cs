/*
 * Draws small scenes into a DrawList, renders them with SoftwareRenderer, and checks pixels, quads
 * or the number of times a sprite's painter ran. xUnit makes a new instance of the class for each
 * test case, so the shared list and its atlas start out unused. A frame runs from Begin through
 * the draw calls to Render, with Upload bringing the atlas to the renderer where a test needs it
 * earlier. Painters may run on another thread, so several tests hold them with semaphores or
 * events to fix the moment at which a picture is ready.
 */
using SkiaSharp;

namespace DongHanh.Engine.Tests;

public class SoftwareRendererTests
{
    static readonly Vector2 Window = new(40, 20);

    readonly DrawList list = new(new TextureAtlas());

    [Fact]
    public void DrawsUprightAndBlendsAsTheHostDoes()
    {
        using var renderer = new SoftwareRenderer();
        list.Begin(Window);
        list.Fill(new(0, 0, 40, 20), new(0, 0, 1));
        renderer.Upload(list.Atlas);
        var topHalf = new PaintedSprite(
            "top",
            new(10, 20),
            canvas =>
            {
                // Clear respects the clip, so only the upper ten rows turn white and the lower
                // half stays transparent. A sprite drawn upside down would therefore swap the
                // results at (5, 15) and (5, 5).
                canvas.ClipRect(new(0, 0, 10, 10));
                canvas.Clear(SKColors.White);
            }
        );
        list.Draw(topHalf, new(0, 0, 10, 20), new(0, 1, 0));
        list.Draw(topHalf, new(10, 0, 10, 20), new(1, 0, 0, 0.6f));
        list.DrawGlow(topHalf, new(20, 0, 10, 20), new(1, 0, 0, 0.6f));

        using var frame = renderer.Render(list, Window);

        // Red at 0.6 over blue gives 0.6 * 255 = 153 red and 0.4 * 255 = 102 blue. The glow adds
        // its 153 red but leaves the blue beneath at 255.
        SKColor[] expected = [SKColors.Blue, SKColors.Lime, new(153, 0, 102), new(153, 0, 255)];
        Assert.Equal<SKColor>(
            expected.AsEnumerable(),
            [frame.GetPixel(5, 15), frame.GetPixel(5, 5), frame.GetPixel(15, 5), frame.GetPixel(25, 5)]
        );
    }

    [Fact]
    public void ALineCoversItsStrokeAndNothingBeside()
    {
        using var renderer = new SoftwareRenderer();
        list.Begin(Window);
        list.Fill(new(0, 0, 40, 20), new(0, 0, 1));
        list.Line(new(2, 2), new(38, 18), 4, new(1, 0, 0));
        // A line whose ends coincide has no direction and must add no quad; the count of two below
        // is the fill and the first line.
        list.Line(new(5, 5), new(5, 5), 4, new(0, 1, 0));
        renderer.Upload(list.Atlas);

        using var frame = renderer.Render(list, Window);

        // The window's y runs up and the picture's down: the stroke climbs from the lower left to the upper right.
        Assert.Equal(SKColors.Red, frame.GetPixel(20, 10));
        // Row 3 from the top is about 16.5 up in the window, where the stroke's middle at x = 36.5
        // is about 17.3, well within its half width of 2. Row 16 is about 3.5 up and far outside.
        Assert.Equal(SKColors.Red, frame.GetPixel(36, 3));
        Assert.Equal(SKColors.Blue, frame.GetPixel(36, 16));
        Assert.Equal(2, list.Quads.Length);
    }

    [Fact]
    public void AnEmptiedAtlasPaintsWhatIsStillDrawnAgainInItsFirstPage()
    {
        using var renderer = new SoftwareRenderer();
        var paintings = 0;
        var (red, green) = (Painted(SKColors.Red), Painted(SKColors.Lime));
        list.Begin(Window);
        list.Draw(red, new(0, 0, 10, 10), Color.White);
        list.Draw(green, new(10, 0, 10, 10), Color.White);
        renderer.Upload(list.Atlas);

        list.Atlas.Empty();
        list.Begin(Window);
        list.Draw(green, new(0, 0, 10, 10), Color.White);
        // Upload is not called again after the atlas was emptied, so Render itself has to bring
        // the repainted page up to date.
        using var frame = renderer.Render(list, Window);

        // Red is painted once and green twice, the second time because emptying the atlas dropped
        // its picture. Red is not drawn again and so not painted again.
        Assert.Equal(3, paintings);
        Assert.Single(list.Atlas.Pages);
        Assert.Equal(SKColors.Lime, frame.GetPixel(5, 15));

        PaintedSprite Painted(SKColor colour) =>
            new(
                $"{colour}",
                new(10),
                canvas =>
                {
                    paintings++;
                    canvas.Clear(colour);
                }
            );
    }

    [Fact]
    public void APreparedSpriteIsPaintedOnceAndNotByTheFrame()
    {
        // Holds the thread of each painting, so that one list shows both how often the painter ran
        // and where.
        List<int> painters = [];
        var sprite = new PaintedSprite(
            "prepared",
            new(10),
            canvas =>
            {
                painters.Add(Environment.CurrentManagedThreadId);
                canvas.Clear(SKColors.White);
            }
        );

        list.Atlas.Prepare(sprite, 2);
        // Asking twice for the same sprite at the same scale must lead to one painting, which
        // Assert.Single checks at the end.
        list.Atlas.Prepare(sprite, 2);
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // A picture painted ahead enters the atlas only when a frame begins, so the
                    // wait has to keep beginning frames rather than just watch the pages.
                    list.Begin(Window);
                    return list.Atlas.Pages.Count > 0;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        // The same scale as was prepared, so the raster already in the atlas serves and the draw
        // needs no painting of its own.
        list.Density = 2;
        list.Draw(sprite, new(0, 0, 10, 10), Color.White);

        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
        Assert.Equal(1, list.Quads.Length);
    }

    [Fact]
    public void APictureThatWasBeingPaintedAheadWhenTheAtlasEmptiedIsNotKept()
    {
        // The three events put the emptying in the middle of a painting: begun shows that the
        // painter is running, mayFinish holds it there, and finished shows that it has got past
        // its last drawing call.
        using var begun = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        using var finished = new ManualResetEventSlim();
        var sprite = new PaintedSprite(
            "ahead",
            new(10),
            canvas =>
            {
                begun.Set();
                mayFinish.Wait();
                canvas.Clear(SKColors.White);
                finished.Set();
            }
        );
        list.Atlas.Prepare(sprite, 1);
        Assert.True(begun.Wait(TimeSpan.FromSeconds(30)));

        list.Atlas.Empty();
        mayFinish.Set();
        Assert.True(finished.Wait(TimeSpan.FromSeconds(30)));

        // The patch is done a moment after its painting, and a frame would then have kept it.
        Assert.False(
            SpinWait.SpinUntil(
                () =>
                {
                    list.Begin(Window);
                    return list.Atlas.HoldsAny(sprite);
                },
                TimeSpan.FromSeconds(1)
            )
        );
        // A page may remain, provided that nothing takes up height in it. Assert.All also passes
        // when there are no pages.
        Assert.All(list.Atlas.Pages, page => Assert.Equal(0, page.Height));
    }

    [Fact]
    public void APreparedSpriteThatTheFrameTookFirstIsCopiedOnceAndPaintedAgainAfterTheAtlasEmpties()
    {
        using var renderer = new SoftwareRenderer();
        // Starts with no permits, so the prepared painting cannot finish before the frame has
        // asked for the same sprite.
        using var mayPaint = new SemaphoreSlim(0);
        var sprite = new PaintedSprite(
            "taken",
            new(10),
            canvas =>
            {
                mayPaint.Wait();
                canvas.Clear(SKColors.Lime);
            }
        );
        list.Atlas.Prepare(sprite, 1);
        list.Begin(Window);
        list.Draw(sprite, new(0, 0, 10, 10), Color.White);
        // Draw has returned while the painter was still held, so it does not wait for the picture.
        // The two permits cover one painting before the atlas is emptied and one after; a further
        // one would block without end, as this painter's Wait has no time limit.
        mayPaint.Release(2);
        renderer.Upload(list.Atlas);

        list.Atlas.Empty();
        list.Begin(Window);
        list.Draw(sprite, new(0, 0, 10, 10), Color.White);
        using var frame = renderer.Render(list, Window);

        Assert.Equal(SKColors.Lime, frame.GetPixel(5, 15));
    }

    [Fact]
    public void AZoomShowsTheOldRasterUntilTheNewOneIsPainted()
    {
        // The single permit lets the raster for density 2 be painted at once and holds the one for
        // density 2.5 until the Release below.
        using var mayPaint = new SemaphoreSlim(1);
        var sprite = new PaintedSprite(
            "zoomed",
            new(10),
            canvas =>
            {
                Assert.True(mayPaint.Wait(TimeSpan.FromSeconds(30)));
                canvas.Clear(SKColors.White);
            }
        );
        var zooming = new DrawList(new() { UsesStandIns = true });
        var first = TexelsAt(density: 2);
        using var renderer = new SoftwareRenderer();
        renderer.Upload(zooming.Atlas);

        // The new raster is still held, so the quad must keep pointing at the old one, with its
        // old width in texels.
        Assert.Equal(first, TexelsAt(density: 2.5f));
        mayPaint.Release();
        // Each poll draws a whole frame, because the quad changes over to the new raster only in a
        // later frame. The width to wait for is 10 units * 2.5 = 25 texels.
        Assert.True(SpinWait.SpinUntil(() => TexelsAt(density: 2.5f) == 25, TimeSpan.FromSeconds(30)));

        float TexelsAt(float density)
        {
            zooming.Begin(Window);
            zooming.Density = density;
            zooming.Draw(sprite, new(0, 0, 10, 10), Color.White);
            // A and B differ in X by the sprite's width, and texture coordinates are fractions of
            // a page, so the difference times the page's side is the raster's width in texels.
            // Rounding removes the floating-point error before the exact comparisons.
            return MathF.Round((zooming.Quads[0].B.Uv.X - zooming.Quads[0].A.Uv.X) * AtlasPage.Side);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureThatMayComeLateIsLeftOutUntilThePoolHasPaintedIt(bool mayComeLate)
    {
        using var mayPaint = new SemaphoreSlim(0);
        var painters = 0;
        var sprite = new PaintedSprite(
            "late",
            new(10),
            canvas =>
            {
                // Counted before the wait, so a second painting started by the repeated frames
                // would show even while it is held. The painter can run off the test's thread,
                // hence the interlocked count.
                Interlocked.Increment(ref painters);
                Assert.True(mayPaint.Wait(TimeSpan.FromSeconds(30)));
                canvas.Clear(SKColors.White);
            }
        );
        var late = new DrawList(new() { LetsPicturesComeLate = mayComeLate });
        // Where pictures may not come late, the first frame must already show the sprite, so its
        // painter gets a permit before anything is drawn.
        if (!mayComeLate)
            mayPaint.Release();

        Assert.Equal(mayComeLate ? 0 : 1, QuadsDrawn());
        // Asking again while the painting is held must neither draw the sprite early nor start
        // another painting.
        Assert.Equal(mayComeLate ? 0 : 1, QuadsDrawn());
        mayPaint.Release();
        Assert.True(SpinWait.SpinUntil(() => QuadsDrawn() == 1, TimeSpan.FromSeconds(30)));
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref painters) == 1, TimeSpan.FromSeconds(30)));

        int QuadsDrawn()
        {
            late.Begin(Window);
            late.DrawWhenPainted(sprite, new(0, 0, 10, 10), Color.White);
            return late.Quads.Length;
        }
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.7f, false)]
    [InlineData(1.3f, true)]
    public void ASpriteWithClearMarginsIsDrawnWholeUntilPaintedThenShadesOnlyWhatItDrawsAndLooksTheSame(
        float density,
        bool mirrored
    )
    {
        var window = new Vector2(128, 96);
        // Without a permit the painter cannot finish before Frame calls its action, so the first
        // frame is drawn while the sprite's clear margins are still unknown.
        using var mayPaint = new SemaphoreSlim(0);
        var sprite = new PaintedSprite(
            "margins",
            new(40, 32),
            canvas =>
            {
                Assert.True(mayPaint.Wait(TimeSpan.FromSeconds(30)));
                using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true };
                // A pointed head on a neck over wide shoulders: one box would shade the clear beside the head.
                canvas.DrawVertices(
                    SKVertexMode.Triangles,
                    [new(20.6f, 0.6f), new(27.3f, 12.4f), new(13.1f, 12.4f)],
                    [paint.Color, paint.Color, paint.Color],
                    paint
                );
                canvas.DrawRect(new SKRect(18.4f, 10, 22.6f, 18.2f), paint);
                canvas.DrawRect(new SKRect(3, 18.2f, 37, 31), paint);
            }
        );
        using var renderer = new SoftwareRenderer();
        var shaded = new List<float>();

        // The first frame does not wait for the painter to learn what is clear, and shades the sprite's whole box.
        using var whole = Frame(() => mayPaint.Release());
        // The atlas has the painted picture by now, so this frame can cut the sprite down to what
        // it covers.
        using var trimmed = Frame(() => { });

        // At density 1 the box is 40 * 32 = 1280 pixels and at 1.7 it is 3699.2. The trimmed frame
        // has to stay below 70 percent of that.
        Assert.Equal(40 * 32 * density * density, shaded[0], 0.1f);
        Assert.True(shaded[1] < shaded[0] * 0.7f, $"{shaded[1]} pixels");
        // The first quad is the background, so more than two means that the sprite itself was
        // split into several bands.
        Assert.True(list.Quads.Length > 2);
        // The head's band leans with its sides.
        Assert.Contains(
            list.Quads[1..].ToArray(),
            quad => quad.A.Position.X != quad.D.Position.X || quad.B.Position.X != quad.C.Position.X
        );
        // The same pixels, but for the last bit that a texture coordinate taken from another corner may round; a pixel
        // blended twice where two bands meet would be far off.
        Assert.All(
            whole.Pixels.Zip(trimmed.Pixels),
            pair =>
                Assert.True(
                    Channels(pair.First).Zip(Channels(pair.Second)).All(two => Math.Abs(two.First - two.Second) <= 1)
                )
        );
        // Two blank frames would also match each other; the many shades along the smoothed edges
        // prove that the sprite was really drawn.
        Assert.True(trimmed.Pixels.Distinct().Count() > 10);

        static byte[] Channels(SKColor colour) => [colour.Red, colour.Green, colour.Blue, colour.Alpha];

        // Draws and renders one frame and appends the sprite's shaded area to the list above, so
        // the order of the calls decides which entry is which.
        SKBitmap Frame(Action drawn)
        {
            list.Begin(window);
            list.Fill(new(0, 0, window.X, window.Y), new(0.1f, 0.2f, 0.3f));
            list.Density = density;
            // Mirroring makes X run backwards from 100 down to 48, which is why the area below
            // takes absolute values. The other transform starts at fractions of a pixel, so edges
            // fall between pixels.
            list.Transform = mirrored
                ? Matrix3x2.CreateScale(-density, density) * Matrix3x2.CreateTranslation(100, 3)
                : Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(3.3f, 2.6f);
            // The alpha of 0.8 makes an overlap visible: a pixel blended twice would take 0.96 of
            // the sprite's colour instead of 0.8.
            list.Draw(sprite, new(0, 0, 40, 32), new(1, 1, 1, 0.8f));
            shaded.Add(
                list.Quads[1..]
                    .ToArray()
                    .Sum(quad =>
                        MathF.Abs((quad.C.Position.X - quad.A.Position.X) * (quad.C.Position.Y - quad.A.Position.Y))
                    )
            );
            // Runs after the quads are made and before Render, which needs the picture. Released
            // any later, the painter would run into its time limit.
            drawn();
            return renderer.Render(list, window);
        }
    }
}
