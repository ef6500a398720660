using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace DongHanh.Desktop;

/// <summary>Opens the sound device in the background; until it is open, or without one, the game is silent.</summary>
sealed class Speakers(ILogger log) : IAudio, IDisposable
{
    readonly Task<bool> opened = Task.Run(() => Open(log));
    readonly Dictionary<Sound, SoundEffect> effects = [];

    public bool Paused { get; set; }

    public void Play(Sound sound)
    {
        if (Paused || opened is not { IsCompletedSuccessfully: true, Result: true })
            return;

        if (!effects.TryGetValue(sound, out var effect))
            effects[sound] = effect = new(
                MemoryMarshal.AsBytes(sound.Samples).ToArray(),
                Sound.SampleRate,
                AudioChannels.Mono
            );
        effect.Play();
    }

    public void Dispose()
    {
        opened.Wait();
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    static bool Open(ILogger log)
    {
        if (OperatingSystem.IsLinux())
            Alsa.Hush();

        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            log.LogInformation("There is no sound device; playing on in silence.");
            return false;
        }
    }
}
