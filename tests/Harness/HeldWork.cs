namespace DongHanh.Harness;

/// <summary>Work that the game sends off the frame thread, run at once, or held while the test wants until it lets it run.</summary>
public sealed class HeldWork : TaskScheduler
{
    readonly Queue<Task> held = [];

    public bool Holds { get; set; }
    public int Count => held.Count;

    public void Run()
    {
        while (held.TryDequeue(out var task))
            TryExecuteTask(task);
    }

    protected override void QueueTask(Task task)
    {
        if (Holds)
            held.Enqueue(task);
        else
            TryExecuteTask(task);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => held;
}
