using System.Runtime.CompilerServices;

namespace DongHanh.Engine.Tasks;

/// <summary>
/// A pause on the frame loop: <c>await Wait.Seconds(3)</c>. A wait whose token is cancelled, or whose scene is reloaded,
/// is dropped: the code after it never runs. Pass <see cref="Behaviour.WhileShown"/> to end it with its node's showing.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    // Sixty frames of 1/60 s add up to a hair under one second.
    const double Rounding = 1e-4;

    readonly double time;
    readonly long frame;
    readonly Func<bool>? condition;

    Wait(double time, long frame, Func<bool>? condition, CancellationToken token) =>
        (this.time, this.frame, this.condition, Token) = (time, frame, condition, token);

    internal CancellationToken Token { get; }
    internal bool IsEndOfFrame { get; private init; }
    internal bool IsOver => Time.Frame >= frame && Time.Elapsed + Rounding >= time && (condition?.Invoke() ?? true);

    /// <summary>Drops the code after it.</summary>
    public static Wait Forever => NextFrame(new(canceled: true));

    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new(Time.Elapsed + seconds, Time.Frame + 1, null, token);

    public static Wait Milliseconds(int milliseconds, CancellationToken token = default) =>
        Seconds(milliseconds / 1000f, token);

    public static Wait Frames(int count, CancellationToken token = default) => new(0, Time.Frame + count, null, token);

    public static Wait NextFrame(CancellationToken token = default) => Frames(1, token);

    /// <summary>Resumes after this frame's layout.</summary>
    public static Wait EndOfFrame(CancellationToken token = default) => new(0, 0, null, token) { IsEndOfFrame = true };

    /// <summary>The condition is first tested in the next frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(0, Time.Frame + 1, condition, token);

    public Wait GetAwaiter() => this;

    public bool IsCompleted => false;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Stage.Current.Scene.Scheduler.Add(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
