namespace DongHanh.Desktop;

/// <summary>
/// Keeps frames on an even beat. A sleep ends a little late by a different amount each time, so a frame's length is
/// measured from beat to beat and not from the clock: things then move by the same step in every frame.
/// </summary>
sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    readonly long start = clock.GetTimestamp();
    TimeSpan beat;

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Waits for the next beat, and returns the seconds since the last.</summary>
    public float Wait()
    {
        var interval = TimeSpan.FromSeconds(1) / FramesPerSecond;
        var (last, now) = (beat, clock.GetElapsedTime(start));
        beat += interval;
        if (now < beat)
            sleep(beat - now);
        else if (now - beat > interval / 2)
            beat = now; // Too late to catch up without a burst of frames.
        return (float)(beat - last).TotalSeconds;
    }
}
