/*
 * Adds up frame time and raises one shared signal about once a second. Adding an action switches
 * the per-frame count on, and the first frame that finds no subscriber switches it off again.
 */
namespace DongHanh.Client.Frame;

/// <summary>The one-second tick that every countdown shares.</summary>
public sealed class TimemerManager : Manager<TimemerManager>
{
    const float mInterval = 1;

    readonly Signal timeDownEvent = new();
    float mCountTime;

    public TimemerManager() => Enabled = false;

    public static void AddAction(Action action)
    {
        instance.timeDownEvent.Add(action);
        instance.Enabled = true;
    }

    public static void RemoveAction(Action action) => instance.timeDownEvent.Remove(action);

    /// <summary>Subscribes until <paramref name="owner"/> is hidden.</summary>
    public static void AddAction(Behaviour owner, Action action)
    {
        AddAction(action);
        // Covers only the current showing, so the owner must subscribe anew each time it is shown.
        owner.WhileShown.Register(() => RemoveAction(action));
    }

    protected override void OnFrame()
    {
        if (timeDownEvent.IsEmpty)
        {
            Enabled = false;
            return;
        }

        mCountTime += Time.Delta;
        if (mCountTime <= mInterval)
            return;

        // The sum restarts from 0, so one long frame of 3 seconds raises a single tick, not three.
        mCountTime = 0;
        timeDownEvent.Raise();
    }
}
