namespace DongHanh.Desktop;

/// <summary>
/// Gives the C heap's free pages back once pictures have stopped arriving for a moment, on the pool, so that a burst
/// of painting does not leave its scratch memory in the working set.
/// </summary>
sealed class HeapReturn(Action giveBack) : IThreadPoolWorkItem
{
    // Half a second: a popup's or a map's pictures arrive over a few frames, and one return after them is enough.
    const int QuietFrames = 30;

    int quietFor = -1;
    int returning;

    /// <summary>Whether the free pages have been handed back since the last picture arrived, or none has arrived.</summary>
    public bool IsSettled => quietFor < 0 && Volatile.Read(ref returning) == 0;

    /// <summary>Called once a frame with how many pictures reached the GPU in it.</summary>
    public void AfterFrame(int picturesArrived)
    {
        if (picturesArrived > 0)
            quietFor = 0;
        else if (quietFor >= 0 && ++quietFor >= QuietFrames && Interlocked.Exchange(ref returning, 1) == 0)
        {
            quietFor = -1;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        giveBack();
        Volatile.Write(ref returning, 0);
    }
}
