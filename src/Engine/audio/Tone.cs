using System.Text.Json;

namespace DongHanh.Engine.Audio;

/// <summary>A plucked sine wave that glides from one pitch to another while it dies away.</summary>
readonly record struct Tone(float FromHertz, float ToHertz, float Seconds, float Volume)
{
    // A wave that starts at full strength crackles.
    const float AttackSeconds = 0.002f;

    public static Tone Read(JsonElement json)
    {
        return new(Number("fromHertz"), Number("toHertz"), Number("seconds"), Number("volume"));

        float Number(string key) => json.GetProperty(key).GetSingle();
    }

    public float LevelAt(float time)
    {
        var progress = Math.Min(time / Seconds, 1);
        var turns = time * float.Lerp(FromHertz, ToHertz, progress / 2);
        var envelope = Math.Min(time / AttackSeconds, 1) * MathF.Pow(1 - progress, 3);
        return Volume * envelope * MathF.Sin(turns * MathF.Tau);
    }
}
