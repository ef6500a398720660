namespace DongHanh.Engine.Audio;

public interface IAudio
{
    /// <summary>While true, nothing is heard.</summary>
    bool Paused { get; set; }

    /// <summary>Plays the sound once, over whatever else is playing.</summary>
    void Play(Sound sound);
}
