using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace DongHanh.Desktop;

/// <summary>
/// Opens the sound device in the background once the window is open, so that a launch that cannot open one says only
/// why; until the device is open, or without one, the game is silent.
/// </summary>
sealed class Speakers(ILogger log) : IAudio, IDisposable
{
    Task<bool> opened = Task.FromResult(false);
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

    public void Open() => opened = Task.Run(() => Open(log));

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
