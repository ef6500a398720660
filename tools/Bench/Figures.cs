/*
 * Writes and reads the lines by which a child process hands its figures to its parent, and holds
 * the small sums done on samples. Line and Read must agree: invariant culture, and one space after
 * a name that has none.
 */
using System.Globalization;

namespace DongHanh.Bench;

/// <summary>The "name value" lines in which the processes of a run report.</summary>
static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(Line(name, value));

    /// <summary>
    /// Keeps three decimals at most, so 0.0004 is reported as 0.
    /// </summary>
    public static string Line(string name, double value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}");

    /// <summary>
    /// A name that occurs twice throws, as does a line without a number.
    /// </summary>
    public static Dictionary<string, double> Read(string lines) =>
        lines
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));

    public static double Megabytes(long bytes) => bytes / 1048576.0;

    /// <summary>
    /// Takes the nearest rank, never a value in between: of 10 samples, 0.99 gives the 10th and 0.5
    /// the 5th. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * share) - 1];
    }
}
