/*
 * Holds an action and when it is due; cancelling clears the action, so Schedule drops it.
 */
namespace DongHanh.LocalServer;

public sealed class Appointment(Action action, DateTimeOffset due, TimeSpan? interval = null)
{
    public DateTimeOffset Due { get; internal set; } = due;

    internal Action? Action { get; private set; } = action;
    internal TimeSpan? Interval => interval;

    public void Cancel() => Action = null;
}
