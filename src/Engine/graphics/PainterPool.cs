using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace DongHanh.Engine.Graphics;

/// <summary>How soon the frames want a picture that the pool paints, from the least urgent.</summary>
enum Urgency
{
    /// <summary>Painted ahead, for a frame that may come.</summary>
    Ahead,

    /// <summary>Something else is shown in its place meanwhile.</summary>
    StoodIn,

    /// <summary>Left out of the frames until it is painted, or waited for.</summary>
    LeftOut,
}

/// <summary>
/// A few painters, each taking the most urgent picture first. A popup that opens over a wide view of the world would
/// otherwise leave its icons out while the painters work through the ground and the figures that the view brought.
/// </summary>
static class PainterPool
{
    // A few at a time. A popup that shows a hundred new pictures would otherwise set every core to parsing drawings,
    // leave none to the frame and the software GPU, and have the collector copy all those half-built documents while
    // the frame waits: the pet shop's first frames stalled 40 ms in the collector.
    internal static readonly int Painters = Math.Max(2, Environment.ProcessorCount / 4);

    static readonly ConcurrentQueue<Action>[] Queues =
    [
        .. Enum.GetValues<Urgency>().Select(_ => new ConcurrentQueue<Action>()),
    ];
    static int working;

    /// <summary>Paints on the pool. <paramref name="paint"/> must not throw.</summary>
    public static void Add(Action paint, Urgency urgency)
    {
        Queues[(int)urgency].Enqueue(paint);
        if (TryJoin())
            ThreadPool.UnsafeQueueUserWorkItem(_ => Work(), null);
    }

    static void Work()
    {
        do
        {
            while (TryTake(out var paint))
                paint();
            Interlocked.Decrement(ref working);
        }
        // What was added while this painter was leaving would otherwise wait for the next addition.
        while (Queues.Any(queue => !queue.IsEmpty) && TryJoin());
    }

    static bool TryJoin()
    {
        if (Interlocked.Increment(ref working) <= Painters)
            return true;

        Interlocked.Decrement(ref working);
        return false;
    }

    static bool TryTake([NotNullWhen(true)] out Action? paint)
    {
        for (var i = Queues.Length - 1; i >= 0; i--)
            if (Queues[i].TryDequeue(out paint))
                return true;
        paint = null;
        return false;
    }
}
