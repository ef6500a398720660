/*
 * Logs each hook as its name and the hook's, then runs the action a test has set for that hook, if
 * any.
 */
namespace DongHanh.Engine.Tests;

/// <summary>A node that writes down its hooks.</summary>
sealed class Probe(string name, List<string> calls) : Node, ISingleton
{
    /// <summary>What the probe does besides, by hook.</summary>
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnCreated() => Note("created");

    protected override void OnShown() => Note("shown");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// Writes before it acts, so the line is there even if the action throws, and it precedes the
    /// hooks that the action sets off.
    /// </summary>
    void Note(string hook)
    {
        calls.Add($"{name} {hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
