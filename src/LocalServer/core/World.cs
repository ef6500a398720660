using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace DongHanh.LocalServer;

/// <summary>
/// The whole game. All of its code runs in transactions, one at a time on the game thread: one that throws leaves nothing stored,
/// sent or scheduled. Other threads hand their work to it and are told when it is done, so none of them waits on another's.
/// </summary>
public sealed class World
{
    readonly BlockingCollection<Action> work = [];
    readonly BlockingCollection<Action> unhurried = [];
    readonly Thread gameThread;
    readonly List<Action> afterCommit = [];
    readonly Schedule schedule = new();
    SlowWork? slowWork;
    int isTickQueued;
    bool isClosed;

    internal World(ServerOptions options)
    {
        OwnerOnly.MakeFolder(options.DataFolder);
        Options = options;
        Dice = new(options.Seed is { } seed ? new Random(seed) : new Random());
        var file = Path.Combine(options.DataFolder, "world.db");
        OwnerOnly.MakeFile(file);
        Store = new(new Database(file));
        Features = new(this);
        Features.Discover(options.ExtraFeatures);
        gameThread = new(Serve) { Name = "game", IsBackground = true };
        gameThread.Start();
    }

    public ServerOptions Options { get; }

    /// <summary>Where clients reach this server, for the links that it hands out.</summary>
    public Uri Url { get; internal set; } = null!;
    public Dice Dice { get; }
    public DateTimeOffset Now => Options.Clock.GetUtcNow();
    public DateOnly Today => DateOnly.FromDateTime(Options.Clock.GetLocalNow().DateTime);
    public Characters Characters => Feature<Characters>();
    public Rooms Rooms => Feature<Rooms>();

    internal DocumentStore Store { get; }
    internal FeatureSet Features { get; }

    /// <summary>This world's one instance of a feature. Its fields are neither stored nor rolled back.</summary>
    public T Feature<T>()
        where T : class => (T)Features.Instance(typeof(T));

    /// <summary>Stored state of which the world has one.</summary>
    public T State<T>()
        where T : class, new() => Store.GetOrAdd<T>("World");

    public Table<T> Table<T>()
        where T : Row => new(this);

    /// <summary>Counts from 1 and never gives a number twice, across restarts too.</summary>
    public int NextId(string sequence)
    {
        var last = State<Sequences>().Last;
        return last[sequence] = last.GetValueOrDefault(sequence) + 1;
    }

    /// <summary>Calls every <see cref="ListenAttribute"/> method that takes this type, inside the running transaction.</summary>
    public T Publish<T>(T news)
        where T : class
    {
        Features.Notify(news);
        return news;
    }

    /// <summary>Runs later, in a transaction of its own. A restart forgets it.</summary>
    public Appointment After(TimeSpan delay, Action action)
    {
        var appointment = new Appointment(action, Now + delay);
        OnCommit(() => schedule.Add(appointment));
        return appointment;
    }

    public Appointment After(double seconds, Action action) => After(TimeSpan.FromSeconds(seconds), action);

    /// <summary>For what cannot be taken back: runs only once the transaction has been stored.</summary>
    public void OnCommit(Action effect) => afterCommit.Add(effect);

    /// <summary>Sends a socket event to everybody who is online.</summary>
    public void Broadcast(string name, object? payload = null)
    {
        var packet = Packet.Event(name, payload);
        foreach (var player in Rooms.Players)
            player.Send(packet);
    }

    internal void Every(TimeSpan interval, Action action) => schedule.Add(new(action, Now + interval, interval));

    /// <summary>
    /// For work that needs none of the game and takes long, such as hashing a password: so that the game thread does not wait
    /// for it, the transaction is undone, the work is done elsewhere, and the transaction runs again and is given the answer. So
    /// it belongs before any change to passing state. Outside a transaction it is simply done.
    /// </summary>
    public T Offload<T>(object key, Func<T> work)
        where T : notnull => slowWork is { } slow ? slow.Answer(key, work) : work();

    /// <summary>
    /// Runs on the game thread; the task ends with the transaction, and its continuation runs elsewhere. Slow work that the
    /// transaction asks for is done off the game thread, and then the transaction queues again.
    /// </summary>
    internal Task<T> TransactAsync<T>(Func<T> job, bool isUnhurried = false)
    {
        var lane = isUnhurried ? unhurried : work;
        var slow = new SlowWork();
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue();
        return done.Task;

        void Queue()
        {
            if (!TryQueue(lane, Attempt))
                done.TrySetException(new ObjectDisposedException(nameof(World)));
        }

        void Attempt()
        {
            try
            {
                done.SetResult(Transact(job, slow));
            }
            catch (SlowWork.Pending pending)
            {
                Task.Run(() =>
                {
                    try
                    {
                        slow.Do(pending);
                        Queue();
                    }
                    catch (Exception error)
                    {
                        done.TrySetException(error);
                    }
                });
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        }
    }

    /// <param name="isUnhurried">Lets everything else that is queued go first.</param>
    internal Task TransactAsync(Action job, bool isUnhurried = false) =>
        TransactAsync(
            () =>
            {
                job();
                return true;
            },
            isUnhurried
        );

    /// <summary>Waits for the game thread, or runs at once when called on it: for hosts and tests, never for a client's thread.</summary>
    internal T Transact<T>(Func<T> job)
    {
        if (Thread.CurrentThread != gameThread)
            return TransactAsync(job).GetAwaiter().GetResult();

        // Work of the game thread's own, such as a timer, does its slow work in place: nobody else is waiting for a reply.
        var slow = new SlowWork();
        while (true)
        {
            try
            {
                return Transact(job, slow);
            }
            catch (SlowWork.Pending pending)
            {
                slow.Do(pending);
            }
        }
    }

    internal void Transact(Action job) =>
        Transact(() =>
        {
            job();
            return true;
        });

    T Transact<T>(Func<T> job, SlowWork slow)
    {
        ObjectDisposedException.ThrowIf(isClosed, this);
        try
        {
            slowWork = slow;
            var result = job();
            slowWork = null;
            Store.Commit();
            foreach (var effect in afterCommit)
                effect();
            return result;
        }
        finally
        {
            slowWork = null;
            Store.RollBack();
            afterCommit.Clear();
        }
    }

    /// <summary>A transaction for which nobody waits, so that its failure can only be logged.</summary>
    internal void TransactOrLog(Action job)
    {
        try
        {
            Transact(job);
        }
        catch (Exception error)
        {
            Options.Logger.LogError(error, "{Work} failed", job.Method.Name);
        }
    }

    /// <summary>Runs the ticks and timers that are due, and waits for them.</summary>
    internal void Step() =>
        OnGameThread(
                work,
                () =>
                {
                    RunDue();
                    return true;
                }
            )
            .GetAwaiter()
            .GetResult();

    /// <summary>Queues a step unless one is waiting already, so that a busy world is not buried in ticks.</summary>
    internal void Tick()
    {
        if (Interlocked.Exchange(ref isTickQueued, 1) == 0)
            TryQueue(
                work,
                () =>
                {
                    Volatile.Write(ref isTickQueued, 0);
                    RunDue();
                }
            );
    }

    /// <summary>Lets what was queued before run, then closes the database.</summary>
    internal void Close()
    {
        TryQueue(
            work,
            () =>
            {
                isClosed = true;
                Store.Dispose();
                work.CompleteAdding();
                unhurried.CompleteAdding();
            }
        );
        gameThread.Join();
    }

    Task<T> OnGameThread<T>(BlockingCollection<Action> lane, Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var queued = TryQueue(
            lane,
            () =>
            {
                try
                {
                    done.SetResult(job());
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            }
        );
        if (!queued)
            done.SetException(new ObjectDisposedException(nameof(World)));
        return done.Task;
    }

    static bool TryQueue(BlockingCollection<Action> lane, Action job)
    {
        try
        {
            return lane.TryAdd(job);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    void Serve()
    {
        BlockingCollection<Action>[] lanes = [work, unhurried];
        while (!work.IsAddingCompleted)
        {
            BlockingCollection<Action>.TakeFromAny(lanes, out var job);
            job!();
        }

        // What came while the world was closing finds it closed.
        while (work.TryTake(out var late) || unhurried.TryTake(out late))
            late();
    }

    void RunDue()
    {
        var now = Now;
        while (!isClosed && schedule.TakeDue(now) is { } action)
            TransactOrLog(action);
    }

    sealed class Sequences
    {
        public Dictionary<string, int> Last { get; } = [];
    }
}
