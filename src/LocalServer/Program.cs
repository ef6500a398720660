/*
 * Reads the port and data folder from the command line, then runs the game server until a signal
 * stops it. Main hands the parsed values to Serve, whose result becomes the exit code: 0 after a
 * signal, 1 when a file, network or permission error ends it.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace DongHanh.LocalServer;

static class Program
{
    static async Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The loopback port; 0 takes a free one.",
            DefaultValueFactory = _ => 7084,
        };
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The folder of the database and the mail outbox.",
            Required = true,
        };
        var command = new RootCommand("The local server of Đồng Hành.") { port, data };
        command.SetAction((parsed, _) => Serve(parsed.GetValue(port), parsed.GetRequiredValue(data)));
        // A null timeout turns off the library's own handling of termination signals, which leaves
        // them to the handlers in Serve.
        return await command.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = null });
    }

    static async Task<int> Serve(int port, DirectoryInfo data)
    {
        // Ctrl-C or a signal lets the running transaction finish and the database close; a second one ends it at once.
        using var stopping = new CancellationTokenSource();
        void Stop(PosixSignalContext signal)
        {
            // Must be read before Cancel is called. On the first signal it is true and holds off
            // the default ending of the process; on the second it is false and lets that happen.
            signal.Cancel = !stopping.IsCancellationRequested;
            stopping.Cancel();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var stop = stopping.Token;

        using var logs = LoggerFactory.Create(builder => builder.AddSimpleConsole(format => format.SingleLine = true));
        try
        {
            // Disposed inside the try, so an I/O error while closing also gives exit code 1, and
            // the signal handlers are still registered meanwhile.
            await using var server = await GameServer.StartAsync(
                new()
                {
                    Port = port,
                    DataFolder = data.FullName,
                    Logger = logs.CreateLogger("server"),
                }
            );
            Console.WriteLine($"Listening on {server.Url}");
            // Cancellation ends the wait without an exception, so control goes on to the return.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
