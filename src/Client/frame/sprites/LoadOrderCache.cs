namespace DongHanh.Client.Frame;

/// <summary>Keeps what was loaded by key. When full, it drops what was loaded first, however lately that was used.</summary>
public sealed class LoadOrderCache<T>(int capacity = int.MaxValue)
    where T : class
{
    readonly OrderedDictionary<string, T> entries = [];

    /// <summary>A load that finds nothing is tried again the next time.</summary>
    public T? Get(string key, Func<string, T?> load)
    {
        if (entries.TryGetValue(key, out var kept))
            return kept;
        if (load(key) is not { } loaded)
            return null;

        entries.Add(key, loaded);
        if (entries.Count > capacity)
            entries.RemoveAt(0);
        return loaded;
    }
}
