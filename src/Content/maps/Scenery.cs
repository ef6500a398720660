/*
 * Places a tileset drawing in the world from a Tiled tile object, and scales, mirrors and moves
 * its kind's footprints to match.
 */
using System.Numerics;

namespace DongHanh.Content.Maps;

/// <summary>A drawing whose feet stand at <paramref name="Position"/>.</summary>
public sealed record Scenery(SceneryKind Kind, Vector2 Position, float Scale, bool Mirror)
{
    const uint MirrorBit = 0x8000_0000;

    public IEnumerable<Area> Footprints =>
        Kind.Footprints.Select(box => Area.Enclosing([ToWorld(box.Min), ToWorld(box.Max)]));

    internal static Scenery Read(TiledObject item)
    {
        // Gid 0x80000003 without its mirror bit is 3, which gives tile id 2, the banyan.
        var kind = SceneryKind.ByTileId[(item.Gid & ~MirrorBit) - 1];
        return new(kind, item.Position, item.Size.X / kind.Size.X, (item.Gid & MirrorBit) != 0);
    }

    Vector2 ToWorld(Vector2 offset) => Position + offset * new Vector2(Mirror ? -Scale : Scale, Scale);
}
