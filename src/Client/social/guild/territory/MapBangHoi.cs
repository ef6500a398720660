namespace DongHanh.Client.Social;

/// <summary>The trips to and from the guild's maps.</summary>
public static class MapBangHoi
{
    public static readonly Vector2 Arrival = new(-15, -1);

    /// <summary>To the territory of the player's guild; the server knows which one it is.</summary>
    public static void MoveToLanhDiaBang()
    {
        if (PlayerManager.player.HasGuild())
            MapScenesManager.instance.LoadScene(nameof(MapScene.LanhDiaBang), Vector2.Zero, Arrival);
    }
}
