/*
 * Gives each test a game server with its own temporary folder, a fake clock and manual ticks, so
 * that a test decides when game time moves. Tests act on it as clients through Caller objects, or
 * reach into the world through Server.Run. InitializeAsync runs before a test and DisposeAsync
 * after it. The class is also the server's logger, and what it gathers in Errors is checked at the
 * very end.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace DongHanh.LocalServer.Tests;

/// <summary>A fresh server on a hand-stepped clock. An error in its log fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime, ILogger
{
    protected const string Password = "matkhau123";

    readonly List<Caller> callers = [];

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("donghanh").FullName;
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero));
    protected GameServer Server { get; private set; } = null!;
    protected ConcurrentQueue<string> Errors { get; } = [];

    protected virtual ServerOptions Options =>
        new()
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = 1,
            PasswordIterations = 1,
            ManualTicks = true,
            HasResidents = false,
            Logger = this,
        };

    public async Task InitializeAsync() => Server = await GameServer.StartAsync(Options);

    public async Task DisposeAsync()
    {
        // The server stops first, so that its files can be deleted and errors logged while it
        // shuts down still count. The assertion comes last because a failing one would skip the
        // cleanup after it.
        await Server.DisposeAsync();
        callers.ForEach(caller => caller.Dispose());
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Errors);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    /// <summary>
    /// The level is not looked at: whatever entry arrives here is queued and fails the test at
    /// disposal.
    /// </summary>
    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => Errors.Enqueue($"{format(state, error)}: {error}");

    /// <summary>
    /// Options reads the same DataFolder and Clock again, so the new server finds the old one's
    /// files and goes on from the same time. Callers made earlier were given the old server's Url.
    /// </summary>
    protected async Task Restart(Func<Task>? whileDown = null)
    {
        await Server.DisposeAsync();
        try
        {
            await (whileDown?.Invoke() ?? Task.CompletedTask);
        }
        finally
        {
            // Started even when whileDown throws, so that DisposeAsync has a running server to
            // stop.
            await InitializeAsync();
        }
    }

    protected Caller Stranger()
    {
        callers.Add(new(Server.Url));
        return callers[^1];
    }

    /// <summary>Registered, logged in and with a character.</summary>
    protected async Task<Caller> SignUp(string name = "an")
    {
        var caller = Stranger();
        // The name goes into the query unescaped, so it must hold no characters with a meaning in
        // a URL.
        await caller.Ok($"POST Users/create?Username={name}&Email={name}@lang.vn&Password={Password}");
        await caller.LogIn(name, Password);
        await caller.Ok("POST Player?isGioiTinhNam=True");
        return caller;
    }

    /// <summary>Signed up and standing at a map's arrival point.</summary>
    protected async Task<Caller> Join(string name = "an", string room = Rooms.Village)
    {
        var caller = await SignUp(name);
        await caller.Connect();
        await caller.Join(room);
        return caller;
    }

    protected T Read<T>(Caller caller, Func<Character, T> read) =>
        Server.Run(world => read(world.Characters.Get(caller.PlayerId)));

    protected void Arrange(Caller caller, Action<Character> change) =>
        Server.Run(world => change(world.Characters.Get(caller.PlayerId)));

    /// <summary>A player who was away longer than a login lasts logs in again.</summary>
    protected async Task Away(Caller caller, string name, TimeSpan time)
    {
        // The whole absence passes in one jump and one step, unlike Pass, which steps through it.
        Clock.Advance(time);
        Server.Step();
        await caller.LogIn(name, Password);
    }

    /// <summary>What SQLite finds wrong with the database, "ok" when nothing; for a server that is down.</summary>
    protected string IntegrityCheck()
    {
        // Without pooling the file is closed on return. A pooled connection would keep it open,
        // and on Windows the folder could then not be deleted.
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(DataFolder, "world.db"),
                Pooling = false,
            }.ToString()
        );
        database.Open();
        using var check = database.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        return $"{check.ExecuteScalar()}";
    }

    /// <summary>
    /// Steps the server 50 times for a second of game time, advancing the clock 20 ms before each
    /// step. Half a second gives 25 steps; 0.01 seconds gives 0.5, which rounds to the even 0, so
    /// nothing happens.
    /// </summary>
    protected void Pass(double seconds)
    {
        for (var step = 0; step < Math.Round(seconds * 50); step++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(20));
            Server.Step();
        }
    }
}
