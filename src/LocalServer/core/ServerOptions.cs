using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace DongHanh.LocalServer;

public sealed record ServerOptions
{
    /// <summary>Holds the database and the mail outbox.</summary>
    public required string DataFolder { get; init; }

    /// <summary>0 takes a free port.</summary>
    public int Port { get; init; }

    /// <summary>
    /// A loopback socket to serve on in place of <see cref="Port"/>. Its owner knows the address before the server has
    /// started, and early callers wait in its backlog.
    /// </summary>
    public Socket? Listener { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public int PasswordIterations { get; init; } = 210_000;
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Ticks and timers run only in <see cref="GameServer.Step"/>.</summary>
    public bool ManualTicks { get; init; }

    public bool HasResidents { get; init; } = true;

    /// <summary>Features from other assemblies; those of this one are found by themselves.</summary>
    public IReadOnlyList<Type> ExtraFeatures { get; init; } = [];
}
