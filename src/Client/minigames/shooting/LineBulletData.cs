namespace DongHanh.Client.MiniGames;

/// <summary>A straight shot as the server creates it; a field that is missing or unreadable reads as 0.</summary>
public sealed record LineBulletData(int id, float x, float y, float vx, float vy, float speed, float R, float elapsed)
{
    public static LineBulletData Create(string text)
    {
        var data = JsonData.Parse(text);
        return new(
            (int)data.FloatOrDefault("id"),
            data.FloatOrDefault("x"),
            data.FloatOrDefault("y"),
            data.FloatOrDefault("vx"),
            data.FloatOrDefault("vy"),
            data.FloatOrDefault("speed"),
            data.FloatOrDefault("R"),
            data.FloatOrDefault("elapsed")
        );
    }
}
