using CsCheck;
using SkiaSharp;

namespace DongHanh.Engine.Tests;

public sealed class RepeatedFrameTests : TestStage, IDisposable
{
    static readonly Vector2 Window = new(320, 180);
    static readonly SKColor[] Colours = [SKColors.Red, SKColors.Blue, SKColors.Green];
    static readonly Sprite[] Squares = Array.ConvertAll(Colours, Square);

    readonly SoftwareRenderer host = new();
    readonly SpriteRenderer[] sprites = new SpriteRenderer[4];

    public RepeatedFrameTests()
    {
        Stage.Resize((int)Window.X, (int)Window.Y);
        Stage.Camera.HalfHeight = 1.5f;
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = Stage.World.Add(new SpriteRenderer());
        SetOut();
    }

    float Pixel => 1 / Stage.Camera.PixelsPerUnit;

    enum Kind
    {
        Moved,
        OtherPicture,
        OtherColour,
        Fainter,
        Hidden,
        Turned,
        InFront,
    }

    // A change of one sprite: what changes and by how much, where that is a number.
    static readonly Gen<(int Sprite, Kind Kind, float Amount)> AnyChange = Gen.Select(
        Gen.Int[0, 3],
        Gen.Enum<Kind>(),
        Gen.Single[-40, 40]
    );

    [Fact]
    public void EveryPixelThatChangesLiesInTheChangesFoundAndTheyDoNotOverlap()
    {
        AnyChange
            .Array[1, 4]
            .Sample(
                changes =>
                {
                    SetOut();
                    Settle();
                    using var before = Shown();
                    foreach (var (index, kind, amount) in changes)
                        Apply(sprites[index], kind, amount);
                    var list = Drawn();
                    var found = list.ChangesSinceShown();
                    using var after = host.Render(list, Window);
                    list.MarkShown();

                    // A change that the filtering hides, such as a move by a hundredth of a pixel, may still be drawn.
                    var boxes = Assert.IsAssignableFrom<IReadOnlyList<Rect>>(found);
                    Assert.All(Differences(before, after), pixel => Assert.Contains(boxes, box => box.Contains(pixel)));
                    Assert.All(
                        boxes,
                        box => Assert.DoesNotContain(boxes, other => other != box && other.Overlaps(box))
                    );
                },
                iter: 60,
                threads: 1,
                print: changes => string.Join(", ", changes)
            );
    }

    [Fact]
    public void AChangeOfASingleQuadIsFoundAndOnlyWhereItIs()
    {
        Settle();
        Assert.Empty(Drawn().ChangesSinceShown()!);

        var before = Box(sprites[1]);
        sprites[1].Color = Color.White with { A = 0.5f };
        Assert.Equal([before], Drawn().ChangesSinceShown()!);

        sprites[1].Position += new Vector2(Pixel, 0);
        Assert.Equal([before.Union(Box(sprites[1]))], Drawn().ChangesSinceShown()!);
    }

    [Fact]
    public void AFrameIsDrawnWholeInAResizedWindowAfterTheAtlasEmptiesOrWhereMuchChanged()
    {
        Shown().Dispose();
        Stage.Resize(640, 360);
        Assert.Null(Drawn().ChangesSinceShown());

        Shown().Dispose();
        Stage.Atlas.Empty();
        Assert.Null(Drawn().ChangesSinceShown());

        Shown().Dispose();
        sprites[0].Scale = new(8);
        Assert.Null(Drawn().ChangesSinceShown());
    }

    public new void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    // Side by side, overlapping a little, as the last sample did not leave them.
    void SetOut()
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            var sprite = sprites[i];
            (sprite.Sprite, sprite.Color, sprite.IsVisible) = (Squares[i % Squares.Length], Color.White, true);
            (sprite.Position, sprite.Rotation) = (new(i * 0.7f - 1f, i % 2 * 0.3f), 0);
            sprite.MoveLast();
        }
    }

    void Apply(SpriteRenderer sprite, Kind kind, float amount)
    {
        switch (kind)
        {
            case Kind.Moved:
                sprite.Position += new Vector2(amount, amount / 3) * Pixel / 4;
                break;
            case Kind.OtherPicture:
                sprite.Sprite = Squares[(Array.IndexOf(Squares, sprite.Sprite) + 1) % Squares.Length];
                break;
            case Kind.OtherColour:
                sprite.Color = sprite.Color == Color.White ? new(1, 0.5f, 0.5f) : Color.White;
                break;
            case Kind.Fainter:
                sprite.Color = sprite.Color with { A = sprite.Color.A / 2 };
                break;
            case Kind.Hidden:
                sprite.IsVisible = !sprite.IsVisible;
                break;
            case Kind.Turned:
                sprite.Rotation += amount / 100;
                break;
            case Kind.InFront:
                sprite.MoveLast();
                break;
        }
    }

    static Sprite Square(SKColor colour) => new PaintedSprite($"{colour}", new(64), canvas => canvas.Clear(colour));

    // The centres of the pixels that differ, in window pixels from the lower left.
    static IEnumerable<Vector2> Differences(SKBitmap before, SKBitmap after)
    {
        for (var row = 0; row < after.Height; row++)
        for (var column = 0; column < after.Width; column++)
            if (before.GetPixel(column, row) != after.GetPixel(column, row))
                yield return new(column + 0.5f, after.Height - row - 0.5f);
    }

    // In window pixels, as the host draws it.
    Rect Box(SpriteRenderer sprite)
    {
        var box = sprite.Bounds.Transformed(sprite.WorldMatrix * Stage.Camera.ToPixels);
        return new(
            new(MathF.Floor(box.Min.X), MathF.Floor(box.Min.Y)),
            new(MathF.Ceiling(box.Max.X), MathF.Ceiling(box.Max.Y))
        );
    }

    DrawList Drawn()
    {
        Stage.Tick(1 / 60f);
        return Stage.Draw();
    }

    // A picture's first frame draws its whole box, and the next only the bands that it was found to fill.
    void Settle()
    {
        Shown().Dispose();
        Shown().Dispose();
    }

    // As the desktop host does with a frame: draws it, and marks it as the one on the screen.
    SKBitmap Shown()
    {
        var list = Drawn();
        var frame = host.Render(list, Window);
        list.MarkShown();
        return frame;
    }
}
