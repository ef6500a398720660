using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>The ground of one map, cut into square sprites that each replay their part of a single recording.</summary>
sealed class GroundChunks
{
    // Packs the atlas pages well at the usual window heights.
    const float Side = 7;
    const float LookAhead = 1.5f;

    static readonly Dictionary<MapFile, GroundChunks> ByMap = [];

    readonly Vector2 origin;
    readonly Sprite[,] sprites;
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
        {
            var box = BoxOf(x, y);
            sprites[x, y] = new PaintedSprite(
                $"{map.Id} ground {x},{y}",
                box.Size * Sprite.UnitsPerWorldUnit,
                canvas => Paint(canvas, box)
            );
        }
    }

    /// <summary>The channels of a map, and later visits to it, share what has been painted.</summary>
    public static GroundChunks Of(MapFile map) => ByMap.GetValueOrDefault(map) ?? (ByMap[map] = new(map));

    /// <summary>Lets every other map that has been seen give up its recording.</summary>
    public static void LeaveAllBut(MapFile map)
    {
        foreach (var (seen, chunks) in ByMap)
            if (seen != map)
                chunks.recording.Leave();
    }

    public void Draw(DrawList list, Rect view)
    {
        var (first, last) = (IndexAt(view.Min), IndexAt(view.Max));
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
            list.Draw(sprites[x, y], BoxOf(x, y), Color.White);
    }

    public void PrepareAround(Rect view, float scale)
    {
        view = view.Inflate(LookAhead);
        var (first, last) = (IndexAt(view.Min), IndexAt(view.Max));
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
            Stage.Current.Atlas.Prepare(sprites[x, y], scale);
    }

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
