namespace DongHanh.Engine.Graphics;

/// <summary>
/// Plays one named clip at a time. Switching it off pauses it; hiding its node returns it to <see cref="Resting"/>.
/// </summary>
/// <example>
/// <code>
/// new Animator { Resting = "idle", ["idle"] = new(1, Breathe) { Loops = true }, ["hit"] = new(0.2f, Flinch) }
/// </code>
/// </example>
public sealed class Animator : Component
{
    readonly Dictionary<string, Clip> clips = [];
    float elapsed;
    float eventsFrom;
    int plays;

    /// <summary>The state that plays when no other does. Without one, a clip that ends keeps its last pose.</summary>
    public string? Resting { get; init; }

    /// <summary>The state that is playing or paused, if any.</summary>
    public string? State { get; private set; }

    public Clip this[string state]
    {
        get => clips[state];
        set => clips[state] = value;
    }

    /// <summary>Starts a state from its beginning. A clip that this cuts short is first put in its last pose.</summary>
    public void Play(string state)
    {
        var clip = clips[state];
        Stop();
        State = state;
        if (IsShown)
            clip.Sample(0);
    }

    /// <summary>Plays the state of that name if there is one: not every creature answers every trigger.</summary>
    public void Trigger(string name)
    {
        if (clips.ContainsKey(name))
            Play(name);
    }

    protected override void OnShown()
    {
        State ??= Resting;
        if (State is not null)
            Pose(clips[State]);
    }

    protected override void OnHidden()
    {
        if (!Node.IsActiveInTree)
            Stop();
    }

    protected override void OnFrame()
    {
        if (State is null)
            return;

        var clip = clips[State];
        elapsed += Time.Delta;
        Pose(clip);
        while (RunEvents(clip) && elapsed >= clip.Seconds)
        {
            if (!clip.Loops || clip.Seconds <= 0)
            {
                Finish(clip);
                return;
            }
            (elapsed, eventsFrom) = (elapsed - clip.Seconds, 0);
        }
    }

    void Pose(Clip clip) =>
        clip.Sample(
            clip.Seconds <= 0 ? 1
            : clip.Loops ? elapsed / clip.Seconds % 1
            : Math.Min(elapsed / clip.Seconds, 1)
        );

    /// <returns>False when an event has stopped the clip or started another.</returns>
    bool RunEvents(Clip clip)
    {
        var (play, from) = (plays, eventsFrom);
        eventsFrom = float.BitIncrement(elapsed);
        for (var i = 0; i < clip.Events.Count && play == plays; i++)
            if (clip.Events[i].Seconds >= from && clip.Events[i].Seconds <= elapsed)
                clip.Events[i].Run();
        return play == plays;
    }

    void Finish(Clip clip)
    {
        State = null;
        if (Resting is not null)
            Play(Resting);
        clip.Ended?.Invoke();
    }

    void Stop()
    {
        var cutShort = State is not null && elapsed > 0 ? clips[State] : null;
        (State, elapsed, eventsFrom) = (null, 0, 0);
        plays++;
        if (cutShort is { Loops: false })
            cutShort.Sample(1);
    }
}
