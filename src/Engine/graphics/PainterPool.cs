using System.Collections.Concurrent;
using System.Diagnostics;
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
/// Every other picture taken may be one that has waited a while, before more urgent ones: a steady stream of those, such
/// as many games drawn at once in one process, then never keeps a picture from being painted at all, and a backlog of
/// pictures that have waited, such as the world's painted again after a wide view, delays one that a frame leaves out
/// by a picture a painter, not by the whole backlog.
/// </summary>
static class PainterPool
{
    // A few at a time. A popup that shows a hundred new pictures would otherwise set every core to parsing drawings,
    // leave none to the frame and the software GPU, and have the collector copy all those half-built documents while
    // the frame waits: the pet shop's first frames stalled 40 ms in the collector.
    internal static readonly int Painters = Math.Max(2, Environment.ProcessorCount / 4);

    // Longer than the burst of pictures that a popup's first frame leaves out.
    static readonly long Patience = Stopwatch.Frequency / 4;

    static readonly ConcurrentQueue<(Action Paint, long Since)>[] Queues =
    [
        .. Enum.GetValues<Urgency>().Select(_ => new ConcurrentQueue<(Action, long)>()),
    ];
    static int working;
    static int takes;

    /// <summary>Paints on the pool. <paramref name="paint"/> must not throw.</summary>
    public static void Add(Action paint, Urgency urgency)
    {
        Queues[(int)urgency].Enqueue((paint, Stopwatch.GetTimestamp()));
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
        (Action Paint, long Since) taken = default;
        var found = false;
        if ((Interlocked.Increment(ref takes) & 1) == 0)
        {
            var overdue = Stopwatch.GetTimestamp() - Patience;
            for (var i = 0; i < Queues.Length - 1 && !found; i++)
                found = Queues[i].TryPeek(out taken) && taken.Since < overdue && Queues[i].TryDequeue(out taken);
        }
        for (var i = Queues.Length - 1; i >= 0 && !found; i--)
            found = Queues[i].TryDequeue(out taken);
        paint = found ? taken.Paint : null;
        return found;
    }
}
