/*
 * Holds finished samples in memory, computed once at loading by summing the level of each tone in
 * a JSON recipe at each sample's time.
 */
using System.Text.Json;

namespace DongHanh.Engine.Audio;

/// <summary>A short clip of 16-bit mono samples.</summary>
public sealed class Sound(string name, short[] samples)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Synthesises "sounds/<paramref name="name"/>.json": an array of <see cref="Tone"/>s heard together.</summary>
    public static Sound Load(IAssetSource assets, string name)
    {
        using var recipe = JsonDocument.Parse(
            assets.ReadText($"sounds/{name}.json") ?? throw new FileNotFoundException($"There is no sound '{name}'.")
        );
        var tones = recipe.RootElement.EnumerateArray().Select(Tone.Read).ToArray();
        // The longest tone sets the length: 0.5 seconds gives 22050 samples. An empty recipe
        // throws here, in Max.
        var samples = new short[(int)(tones.Max(tone => tone.Seconds) * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var level = 0f;
            foreach (var tone in tones)
                level += tone.LevelAt((float)i / SampleRate);
            // Tones add up, so two at 0.8 can reach 1.6; the clamp keeps that at 32767, within the
            // range of a short.
            samples[i] = (short)(Math.Clamp(level, -1, 1) * short.MaxValue);
        }
        return new(name, samples);
    }
}
