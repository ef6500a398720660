namespace DongHanh.LocalServer;

/// <summary>A building that stands on a guild's territory, at a point of the map.</summary>
public sealed class Building : Row
{
    public int GuildEmblem { get; init; }
    public int KindId { get; init; }
    public float X { get; set; }
    public float Y { get; set; }
    public int CurHp { get; set; }

    internal BuildingKind Kind => BuildingKind.Of(KindId)!;

    /// <summary>The name its actor goes by on the territory.</summary>
    public string ActorId => $"CT{Id}";

    public Vector2 Point => new(X, Y);

    public static List<Building> Of(World world, int emblem) =>
        world.Table<Building>().Where(building => building.GuildEmblem == emblem);
}
