/*
 * Checks in which frame and on which thread awaited work resumes, and which waits are dropped.
 * After notes a wait's name with the frame number at the moment it resumes, so the expected lists
 * give both order and timing. The thread tests finish their work on a worker and expect the rest
 * to run in the stage's next frame.
 */
namespace DongHanh.Engine.Tests;

public sealed class WaitTests : TestStage
{
    readonly List<string> resumed = [];

    [Fact]
    public void Each_wait_resumes_in_its_own_frame()
    {
        After(Wait.Seconds(1), "second");
        After(Wait.Milliseconds(250), "quarter");
        After(Wait.EndOfFrame(), "end");
        After(Wait.Frames(3), "frames");
        After(Wait.Until(() => true), "until");
        Assert.Empty(resumed);

        Frame(61);

        // At sixty frames a second, 250 milliseconds are 15 frames and one second is 60. In frame
        // 1 the end-of-frame wait comes last, although it was asked for before the other.
        Assert.Equal(["until 1", "end 1", "frames 3", "quarter 15", "second 60"], resumed);
    }

    [Fact]
    public void Hiding_a_node_drops_only_the_waits_of_that_showing_and_a_later_run_drops_the_earlier()
    {
        var node = Stage.World.Add(new Node());
        var latest = new Latest();
        After(Wait.Frames(2), "free");
        After(Wait.Frames(2, node.WhileShown), "routine");
        After(Wait.Frames(2, latest.Begin()), "overtaken");
        // The second Begin overtakes the first, whose wait is dropped.
        After(Wait.Frames(2, latest.Begin()), "latest");

        node.SetActive(false);
        // Shown again before any frame runs; the wait belongs to the earlier showing and stays
        // dropped.
        node.SetActive(true);
        Frame(3);

        Assert.Equal(["free 2", "latest 2"], resumed);
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_on_the_frame_thread_and_its_failure_is_reported()
    {
        var work = new TaskCompletionSource();
        var thread = 0;
        Frame();
        Run().Forget();

        var worker = new Thread(work.SetResult);
        worker.Start();
        // Once the worker has ended, anything it ran itself would already show. The id is still 0,
        // so the rest of Run waits for a frame.
        worker.Join();
        Assert.Equal(0, thread);
        Frame();

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        // The exception is thrown after the await, where no caller can catch it, so Forget has to
        // pass it on as a fault.
        Assert.Equal(["late"], TakeFaults().Select(fault => fault.Message));

        async Task Run()
        {
            await work.Task;
            thread = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("late");
        }
    }

    [Fact]
    public void Work_awaited_on_the_thread_that_a_stage_moved_to_resumes_in_its_frames_before_it_has_run_one()
    {
        // As for a stage made on another thread while the window opened: this one has had no frame yet.
        SynchronizationContext.SetSynchronizationContext(null);
        // Comes before Run, because an await picks up the thread's context as it begins to wait.
        // With none set, the rest could run on the worker.
        Stage.MoveToThisThread();
        var work = new TaskCompletionSource();
        var thread = 0;
        Run().Forget();

        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        Assert.Equal(0, thread);
        Frame();

        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async Task Run()
        {
            await work.Task;
            thread = Environment.CurrentManagedThreadId;
        }
    }

    void After(Wait wait, string name) => wait.OnCompleted(() => resumed.Add($"{name} {Time.Frame}"));
}
