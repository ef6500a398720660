/*
 * Pairs a destination's name with its arrival point, which serves as both camera and player
 * position when the map loads after a short delay.
 */
namespace DongHanh.Client.World;

/// <summary>A place to which a gate leads.</summary>
public sealed record ButtonMap(MapScene mapScene, string NameMap, Vector2 posPlayer)
{
    public const int DelayMilliseconds = 200;

    public async Task ClickMap()
    {
        await Wait.Milliseconds(DelayMilliseconds);
        MapScenesManager.instance.LoadScene($"{mapScene}", posPlayer, posPlayer);
    }
}
