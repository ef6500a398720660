/*
 * Starts a program and turns what it writes into numbers. Figures lets it run to its end and
 * parses its standard output, while StartMs times it up to a given line on standard error and then
 * kills it.
 */
namespace DongHanh.Bench;

/// <summary>Runs an assembly as a process of its own.</summary>
static class Child
{
    public static Dictionary<string, double> Figures(string assembly, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(ProgramOf(assembly), arguments) { RedirectStandardOutput = true }
        )!;
        // Read before waiting: a child that fills the pipe would block, and neither process would
        // ever go on.
        var lines = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? Bench.Figures.Read(lines)
            : throw new InvalidOperationException($"'{string.Join(' ', arguments)}' ended with {process.ExitCode}.");
    }

    /// <summary>From the start of the process until it says <paramref name="drawn"/>.</summary>
    public static double StartMs(string drawn, string assembly, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(ProgramOf(assembly), arguments) { RedirectStandardError = true }
        )!;
        var said = "";
        // Lines are collected so that the exception can show what was said when the process ends
        // too early, which ReadLine reports as null.
        while (!said.EndsWith(drawn, StringComparison.Ordinal))
            said +=
                "\n"
                + (
                    process.StandardError.ReadLine() ?? throw new InvalidOperationException($"Nothing was drawn.{said}")
                );

        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// The executable lies beside the assembly: Bench.dll becomes Bench.exe on Windows and plain
    /// Bench elsewhere.
    /// </summary>
    static string ProgramOf(string assembly) =>
        Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
}
