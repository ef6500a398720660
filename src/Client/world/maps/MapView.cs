using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>A map as it is seen: its ground, its scenery, and a copy of a template at each of its places.</summary>
public class MapView : Node
{
    public const string ObjectFolder = "Prefabs/MapObjects/";

    public MapView(MapFile map)
    {
        Map = map;
        Add(new GroundView(GroundChunks.Of(map)));
        foreach (var scenery in map.Scenery)
            Add(new SceneryView(scenery));
        foreach (var place in map.Objects)
            Install(place);
    }

    public MapFile Map { get; }

    /// <summary>
    /// Starts painting, off the frame thread, what a camera that follows <paramref name="point"/> will see of a map, and
    /// lets the maps left behind give up their ground.
    /// </summary>
    public static void Prepare(MapFile map, Vector2 point)
    {
        var stage = Stage.Current;
        var scale = stage.Camera.PaintedPixelsPerUnit / Sprite.UnitsPerWorldUnit;
        GroundChunks.LeaveAllBut(map);
        var view = Rect.Around(CameraFollow.Seen(point, new(map.Bounds.Min, map.Bounds.Max)), stage.Camera.View.Size);
        GroundChunks.Of(map).PrepareAround(view, scale);
        foreach (var kind in map.Scenery.Select(scenery => scenery.Kind).Distinct())
            stage.Atlas.Prepare(SceneryView.SpriteNamed(kind.Sprite), scale);
    }

    void Install(MapObject place)
    {
        if (Templates.Create(ObjectFolder + place.Class) is not { } copy)
            return;

        copy.Position = place.Position;
        copy.GetComponent<IMapObject>()?.Place(place);
        Add(copy);
    }
}
