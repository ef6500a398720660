using System.Globalization;

namespace DongHanh.Bench;

/// <summary>The parts of the working set, from the process's own map, on standard error.</summary>
static class MemoryMap
{
    public static void Tell(string when)
    {
        if (!File.Exists("/proc/self/smaps"))
            return;

        var parts = new Dictionary<string, long>();
        var part = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 5 && words[0].Contains('-') && !words[0].EndsWith(':'))
                part = PartOf(words.Length > 5 ? words[5] : "");
            else if (words is ["Rss:", var kb, "kB"])
                parts[part] = parts.GetValueOrDefault(part) + long.Parse(kb, CultureInfo.InvariantCulture);
        }
        foreach (var (name, kb) in parts.Where(part => part.Value >= 1024).OrderByDescending(part => part.Value))
            Console.Error.WriteLine($"  {when} {name} {kb / 1024.0:0.0} MB");

        var collector = GC.GetGCMemoryInfo();
        Console.Error.WriteLine(
            $"  {when} collector committed {Megabytes(collector.TotalCommittedBytes)}, heap {Megabytes(collector.HeapSizeBytes)}"
        );
        if (NativeHeap.Tally() is var (inUse, free, mapped))
            Console.Error.WriteLine(
                $"  {when} C heap in use {Megabytes(inUse)}, free {Megabytes(free)}, in mappings of their own {Megabytes(mapped)}"
            );
        Console.Error.WriteLine(
            $"  {when} threads {Process.GetCurrentProcess().Threads.Count}, methods compiled {System.Runtime.JitInfo.GetCompiledMethodCount()} ({Megabytes(System.Runtime.JitInfo.GetCompiledILBytes())} of IL)"
        );
    }

    static string Megabytes(long bytes) => $"{Figures.Megabytes(bytes):0.0} MB";

    static string PartOf(string path) =>
        path switch
        {
            "" => "anonymous",
            "[heap]" => "[heap]",
            _ when path.StartsWith('[') => path,
            _ when path.StartsWith("/memfd:", StringComparison.Ordinal) => "memfd",
            _ => Path.GetFileName(path),
        };
}
