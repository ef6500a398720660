using System.Runtime;

namespace DongHanh.Desktop;

/// <summary>
/// Keeps the collector still while the game starts. Making the login screen allocates some 30 MB, which the small
/// budget between collections that play wants (Collector.props) turned into ten collections, and 50 ms of pauses of
/// every thread, before the first frame. The heap grows instead, up to <see cref="Budget"/>; a start that allocates
/// more ends the hold with a collection.
/// </summary>
sealed class CollectorHold : IDisposable
{
    const long Budget = 48 << 20;

    CollectorHold() { }

    public static CollectorHold Begin()
    {
        try
        {
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
                GC.TryStartNoGCRegion(Budget);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A heap limited to less than the budget collects as usual.
        }
        return new();
    }

    /// <summary>Lets the collector run again, unless the start has already done so.</summary>
    public void Dispose()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Another thread outgrew the budget just now, which ended the hold.
        }
    }
}
