namespace DongHanh.Client.World;

/// <summary>A map's name and the corners of what the camera may show of it.</summary>
public sealed partial class LimitMap(string mapName, Vector2 min, Vector2 max) : Component
{
    public string MapName => mapName;
    public Vector2 tfMin => min;
    public Vector2 tfMax => max;
}
