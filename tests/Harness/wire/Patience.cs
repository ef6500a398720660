using System.Diagnostics;

namespace DongHanh.Harness;

/// <summary>Blocks the test until another thread has done its share. The limit only turns a hang into a failure.</summary>
static class Patience
{
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static void Until(Func<bool> condition, string what)
    {
        var start = Stopwatch.GetTimestamp();
        for (SpinWait spin = default; !condition(); spin.SpinOnce(sleep1Threshold: -1))
            if (Stopwatch.GetElapsedTime(start) > Limit)
                Assert.Fail($"Waited in vain for {what}.");
    }

    /// <summary>The work starts on the pool, since whatever resumed on the frame thread would wait for ever.</summary>
    public static T For<T>(Func<Task<T>> work, string what)
    {
        var task = Task.Run(work);
        Finish(task, what);
        return task.Result;
    }

    /// <inheritdoc cref="For{T}"/>
    public static void For(Func<Task> work, string what) => Finish(Task.Run(work), what);

    static void Finish(Task task, string what) => Assert.True(task.Wait(Limit), $"Waited in vain for {what}.");
}
