/*
 * Starts a helper process as the object is built and hands out its standard output line by line,
 * with a time limit on each read.
 */
using System.Diagnostics;
using System.Reflection;

namespace DongHanh.Interop;

/// <summary>Another process, read line by line and ended with the test.</summary>
sealed class Peer(string program, params string[] arguments) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Standard input is redirected because server.js exits when it closes, so that peer does not
    /// outlive a test run that dies.
    /// </summary>
    readonly Process process = Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
    )!;

    public static Peer Node(string script, params string[] arguments)
    {
        // The scripts' folder is read from the assembly's metadata; Single throws unless exactly
        // one entry has this key.
        var folder = typeof(Peer)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "Peers");
        return new("node", [Path.Combine(folder.Value!, script), .. arguments]);
    }

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult()
        ?? throw new EndOfStreamException($"{program} has ended.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
