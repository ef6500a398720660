using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>A template under "Prefabs/MapObjects/" that wants to know what the map says about its place.</summary>
public interface IMapObject
{
    /// <summary>Called once, when the node has its position but is not yet in the tree.</summary>
    void Place(MapObject place);
}
