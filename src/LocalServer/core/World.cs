using Microsoft.Extensions.Logging;

namespace DongHanh.LocalServer;

/// <summary>
/// The whole game. All of its code runs in transactions, one at a time: one that throws leaves nothing stored, sent or scheduled.
/// </summary>
public sealed class World
{
    readonly Lock turn = new();
    readonly List<Action> afterCommit = [];
    readonly Schedule schedule = new();
    SlowWork? slowWork;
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
        foreach (var player in Rooms.Players)
            player.Send(name, payload);
    }

    internal void Every(TimeSpan interval, Action action) => schedule.Add(new(action, Now + interval, interval));

    internal T Transact<T>(Func<T> work)
    {
        T result = default!;
        Transact(() =>
        {
            result = work();
        });
        return result;
    }

    /// <summary>
    /// For work that needs none of the game and takes long, such as hashing a password: so that nobody waits for it, the
    /// transaction is undone, the work is done outside it, and the transaction runs again and is given the answer. So it
    /// belongs before any change to passing state. Outside a transaction it is simply done.
    /// </summary>
    public T Unhurried<T>(object key, Func<T> work)
        where T : notnull => slowWork is { } slow ? slow.Answer(key, work) : work();

    internal void Transact(Action work)
    {
        var slow = new SlowWork();
        while (true)
        {
            try
            {
                Transact(work, slow);
                return;
            }
            catch (SlowWork.Pending pending)
            {
                slow.Do(pending);
            }
        }
    }

    void Transact(Action work, SlowWork slow)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(isClosed, this);
            try
            {
                slowWork = slow;
                work();
                slowWork = null;
                Store.Commit();
                foreach (var effect in afterCommit)
                    effect();
            }
            finally
            {
                slowWork = null;
                Store.RollBack();
                afterCommit.Clear();
            }
        }
    }

    /// <summary>A transaction for which nobody waits, so that its failure can only be logged.</summary>
    internal void TransactOrLog(Action work)
    {
        try
        {
            Transact(work);
        }
        catch (Exception error)
        {
            Options.Logger.LogError(error, "{Work} failed", work.Method.Name);
        }
    }

    internal void Step()
    {
        lock (turn)
        {
            var now = Now;
            while (!isClosed && schedule.TakeDue(now) is { } action)
                TransactOrLog(action);
        }
    }

    internal void Close()
    {
        lock (turn)
        {
            isClosed = true;
            Store.Dispose();
        }
    }

    sealed class Sequences
    {
        public Dictionary<string, int> Last { get; } = [];
    }
}
