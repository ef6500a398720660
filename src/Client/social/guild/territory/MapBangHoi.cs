namespace DongHanh.Client.Social;

/// <summary>The trips to and from the guild's maps.</summary>
public static class MapBangHoi
{
    public static readonly Vector2 Arrival = new(-15, -1);
}
