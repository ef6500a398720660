namespace DongHanh.Client.Net;

/// <summary>The bounds of a map, in world units.</summary>
public sealed class PositionMap
{
    public string name = "";
    public MapScene MapScene;
    public float maxX;
    public float maxY;
    public float minX;
    public float minY;
}
