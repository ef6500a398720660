/*
 * Records a whole map's ground by running the painters in a fixed order over its shapes, grouped
 * by kind. They share one brush seeded from the map's id, so a map looks the same whenever it is
 * recorded again. The caller owns the returned picture.
 */
using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>Turns a map's ground shapes into one indexed recording, from which any part can be painted quickly.</summary>
static class GroundPainter
{
    /// <summary>
    /// Chunks are 7 wide and the last may stick out past the map by nearly that much, so the
    /// recording has to reach further.
    /// </summary>
    const float Overhang = 8;

    public static SKPicture Record(MapFile map, Sprite rice)
    {
        var area = map.Bounds.Inflate(Overhang);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), useRTree: true);

        // Not the id's hash code, which differs from run to run.
        var seed = map.Id.Aggregate(0, (sum, letter) => sum * 31 + letter);
        using var brush = new GroundBrush(canvas, GroundTheme.Named(map.Theme), seed);
        // A kind the map lacks yields an empty group, so its painter has nothing to do.
        var shapes = map.Ground.ToLookup(shape => shape.Kind);

        // Later kinds cover earlier ones: the sky hides flat ground outside an island, and crowns
        // overlap everything before them.
        brush.PaintGrass(map.Bounds.Inflate(1));
        brush.PaintTracks([.. shapes[GroundKind.Path]], [.. shapes[GroundKind.Clearing]]);
        Each(GroundKind.Paving, brush.PaintPaving);
        Each(GroundKind.Seal, brush.PaintSeal);
        Each(GroundKind.Soil, brush.PaintSoil);
        Each(GroundKind.Paddy, paddy => brush.PaintPaddy(paddy, rice));
        Each(GroundKind.Water, brush.PaintWater);
        Each(GroundKind.Island, island => brush.PaintSkyAround(island, map.Bounds.Inflate(1)));
        Each(GroundKind.Cliff, brush.PaintCliff);
        // A crown reaches at most about 1.25 from its centre, so those dropped beyond 1.5 could
        // not touch the map.
        brush.PaintForests([.. shapes[GroundKind.Forest]], map.Bounds.Inflate(1.5f));
        return recorder.EndRecording();

        void Each(GroundKind kind, Action<GroundShape> paint)
        {
            foreach (var shape in shapes[kind])
                paint(shape);
        }
    }
}
