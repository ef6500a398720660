/*
 * Turns the server's JSON text for a laser into an immutable record, which MapBanMayBay creates
 * per spawn event and hands to LazeBullet.Init.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>A sweeping laser as the server creates it; a field that is missing or unreadable reads as 0.</summary>
public sealed record LazeBulletData(
    int id,
    float x,
    float y,
    float vx,
    float vy,
    int moveCount,
    float minX,
    float maxX,
    bool isMoveLeft,
    float speed,
    float elapsed,
    float R
)
{
    public static LazeBulletData Create(string text)
    {
        var data = JsonData.Parse(text);
        // Arguments go by position, so their order must follow the record's; neighbours such as
        // minX and maxX could be swapped without a compile error. The whole numbers are cut from
        // floats.
        return new(
            (int)data.FloatOrDefault("id"),
            data.FloatOrDefault("x"),
            data.FloatOrDefault("y"),
            data.FloatOrDefault("vx"),
            data.FloatOrDefault("vy"),
            (int)data.FloatOrDefault("moveCount"),
            data.FloatOrDefault("minX"),
            data.FloatOrDefault("maxX"),
            data.BoolOrDefault("isMoveLeft"),
            data.FloatOrDefault("speed"),
            data.FloatOrDefault("elapsed"),
            data.FloatOrDefault("R")
        );
    }
}
