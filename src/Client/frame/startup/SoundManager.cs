/*
 * Plays a click when the pointer goes down, and keeps the mute choice in the settings, from which
 * it is restored at creation.
 */
namespace DongHanh.Client.Frame;

/// <summary>The click sound and the mute switch.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    Sound clipClick => field ??= Sound.Load(Stage.Current.Platform.Assets, "click");

    /// <summary>True while muted.</summary>
    public bool GetStatus() => Stage.Current.Audio.Paused;

    public void OnOffSound()
    {
        Mute(!GetStatus());
        // Read after Mute has flipped it, so the new state is saved: 1 for muted, 0 for audible.
        Stage.Current.Settings.SetInt(STRING_DEFAULT.AUDIOLISTEN, GetStatus() ? 1 : 0);
        Stage.Current.Settings.Commit();
    }

    protected override void OnCreated() => Mute(Stage.Current.Settings.GetInt(STRING_DEFAULT.AUDIOLISTEN) == 1);

    protected override void OnFrame()
    {
        if (Stage.Current.Input.Pointer.WentDown)
            Stage.Current.Audio.Play(clipClick);
    }

    /// <summary>
    /// Enabled goes with the sound, so the click check rests while muted.
    /// </summary>
    void Mute(bool isMuted) => (Stage.Current.Audio.Paused, Enabled) = (isMuted, !isMuted);
}
