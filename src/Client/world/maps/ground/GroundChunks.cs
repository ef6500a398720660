using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>The ground of one map, cut into square sprites that each replay their part of a single recording.</summary>
sealed class GroundChunks
{
    // Packs the atlas pages well at the usual window heights.
    const float Side = 7;
    const float LookAhead = 1.5f;

    // The whole map, painted at this share of the view's pixels, stands in for chunks that are still being painted.
    const float OverviewDetail = 0.25f;

    static readonly Dictionary<MapFile, GroundChunks> ByMap = [];

    readonly Vector2 origin;
    readonly Sprite[,] sprites;
    readonly Rect whole;
    readonly GroundRecording recording;

    GroundChunks(MapFile map)
    {
        var rice = SceneryView.SpriteNamed("rice");
        recording = new(() => GroundPainter.Record(map, rice));
        origin = map.Bounds.Min;
        sprites = new Sprite[
            (int)MathF.Ceiling(map.Bounds.Size.X / Side),
            (int)MathF.Ceiling(map.Bounds.Size.Y / Side)
        ];
        for (var x = 0; x < sprites.GetLength(0); x++)
        for (var y = 0; y < sprites.GetLength(1); y++)
            sprites[x, y] = Painting($"{map.Id} ground {x},{y}", BoxOf(x, y));
        whole = new(origin, origin + new Vector2(sprites.GetLength(0), sprites.GetLength(1)) * Side);
        Overview = Painting($"{map.Id} ground", whole);
    }

    /// <summary>The whole map, coarsely painted, which stands in for the chunks that are still being painted.</summary>
    internal Sprite Overview { get; }

    /// <summary>The channels of a map, and later visits to it, share what has been painted.</summary>
    public static GroundChunks Of(MapFile map) => ByMap.GetValueOrDefault(map) ?? (ByMap[map] = new(map));

    /// <summary>Whether the recording of the ground is held now.</summary>
    internal bool HoldsRecording => recording.IsHeld;

    /// <summary>Lets every other map that has been seen give up its recording.</summary>
    public static void LeaveAllBut(MapFile map)
    {
        foreach (var (seen, chunks) in ByMap)
            if (seen != map)
                chunks.recording.Leave();
    }

    /// <summary>Gives up the recording until <see cref="Wake"/>.</summary>
    public void Rest() => recording.Leave();

    /// <summary>Keeps the recording again, for a view that has come or moved on.</summary>
    public void Wake() => recording.Keep();

    /// <summary>Lets every map that has been seen give up its recording, for a screen that shows none.</summary>
    public static void LeaveAll()
    {
        foreach (var chunks in ByMap.Values)
            chunks.recording.Leave();
    }

    /// <summary>
    /// A chunk that comes into view before it is painted, such as when the view jumps or widens, is drawn from a coarse
    /// painting of the whole map until it is, so that the frame does not wait for it.
    /// </summary>
    public void Draw(DrawList list, Rect view)
    {
        if (!list.Atlas.HoldsAny(Overview))
            list.Atlas.Prepare(Overview, list.Density / Sprite.UnitsPerWorldUnit * OverviewDetail);
        var (first, last) = (IndexAt(view.Min), IndexAt(view.Max));
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
        {
            var box = BoxOf(x, y);
            if (
                !list.DrawIfPainted(sprites[x, y], box, Color.White)
                && !list.DrawStandIn(
                    Overview,
                    whole,
                    new((box.Min - whole.Min) / whole.Size, (box.Max - whole.Min) / whole.Size),
                    Color.White
                )
            )
                list.Draw(sprites[x, y], box, Color.White);
        }
    }

    public void PrepareAround(Rect view, float scale)
    {
        view = view.Inflate(LookAhead);
        var (first, last) = (IndexAt(view.Min), IndexAt(view.Max));
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
            Stage.Current.Atlas.Prepare(sprites[x, y], scale);
    }

    Sprite Painting(string name, Rect box) =>
        new PaintedSprite(name, box.Size * Sprite.UnitsPerWorldUnit, canvas => Paint(canvas, box));

    Rect BoxOf(int x, int y) => new(origin.X + x * Side, origin.Y + y * Side, Side, Side);

    (int X, int Y) IndexAt(Vector2 point)
    {
        var cell = (point - origin) / Side;
        return (
            Math.Clamp((int)cell.X, 0, sprites.GetLength(0) - 1),
            Math.Clamp((int)cell.Y, 0, sprites.GetLength(1) - 1)
        );
    }

    // Left unclipped on purpose: the raster's rim takes the neighbour's pixels, so filtering shows no seam.
    void Paint(SKCanvas canvas, Rect box)
    {
        canvas.Scale(Sprite.UnitsPerWorldUnit, -Sprite.UnitsPerWorldUnit);
        canvas.Translate(-box.Min.X, -box.Max.Y);
        recording.Replay(picture => canvas.DrawPicture(picture));
    }
}
