/*
 * Turns the server's JSON text for a spiral shot into an immutable record, which MapBanMayBay
 * creates per spawn event and hands to BezierCurveSkill.Init.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>A spiral shot as the server creates it; a field that is missing or unreadable reads as 0.</summary>
public sealed record BezierCurveData(
    int id,
    float startPosX,
    float startPosY,
    float targetPosX,
    float targetPosY,
    float controlPosX,
    float controlPosY,
    float speed,
    float R,
    float flyTime,
    int loopCount
)
{
    public static BezierCurveData Create(string text)
    {
        var data = JsonData.Parse(text);
        // Arguments go by position and most are floats, so two swapped lines would still compile.
        // The whole numbers are read as floats and cut: 3.7 becomes 3.
        return new(
            (int)data.FloatOrDefault("id"),
            data.FloatOrDefault("startPosX"),
            data.FloatOrDefault("startPosY"),
            data.FloatOrDefault("targetPosX"),
            data.FloatOrDefault("targetPosY"),
            data.FloatOrDefault("controlPosX"),
            data.FloatOrDefault("controlPosY"),
            data.FloatOrDefault("speed"),
            data.FloatOrDefault("R"),
            data.FloatOrDefault("flyTime"),
            (int)data.FloatOrDefault("loopCount")
        );
    }
}
