using System.Collections.Concurrent;

namespace DongHanh.Engine.Tasks;

/// <summary>
/// Brings every <c>await</c> back to the frame thread. Each scene has its own, so what is posted to a scene that has been
/// reloaded is never run.
/// </summary>
sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("No thread may block on the frame thread.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Faults.Report(failure);
            }
        }
    }
}
