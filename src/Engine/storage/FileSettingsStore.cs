using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace DongHanh.Engine.Storage;

/// <summary>
/// Settings in one JSON file. Trouble with the file is logged and never stops the game. The file is written on the pool:
/// a write that outlasts a power cut waits for the disk, which took 46 ms on a busy machine, and the frame that saved a
/// setting stalled for as long. Only the newest commit is written, after the one under way.
/// </summary>
public sealed partial class FileSettingsStore : MemorySettingsStore, IDisposable
{
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly string path;
    readonly ILogger log;

    // A file that could be neither read nor set aside may still be good, so it is never written over.
    readonly bool mayWrite = true;

    readonly Lock gate = new();
    byte[]? waiting;
    bool isWriting;
    Task writing = Task.CompletedTask;

    public FileSettingsStore(string path, ILogger log)
    {
        (this.path, this.log) = (path, log);
        try
        {
            if (File.Exists(path))
                Load();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            mayWrite = false;
            log.LogWarning("The settings cannot be read, and changes will not be saved: {Reason}", error.Message);
        }
    }

    public override void Commit()
    {
        if (!mayWrite)
            return;

        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Readable))
            JsonSerializer.Serialize(writer, new(All<int>(), All<float>(), All<string>()), Format.Default.Saved);

        lock (gate)
        {
            waiting = bytes.ToArray();
            if (!isWriting)
                (isWriting, writing) = (true, Task.Run(WriteWaiting));
        }
    }

    /// <summary>Returns once what has been committed is in the file.</summary>
    public void Flush()
    {
        Task last;
        lock (gate)
            last = writing;
        last.Wait();
    }

    public void Dispose() => Flush();

    void WriteWaiting()
    {
        for (byte[]? bytes; ; )
        {
            lock (gate)
            {
                (bytes, waiting) = (waiting, null);
                if (bytes is null)
                {
                    isWriting = false;
                    return;
                }
            }

            try
            {
                SafeFile.Write(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.LogWarning("The settings cannot be saved: {Reason}", error.Message);
            }
        }
    }

    void Load()
    {
        try
        {
            var saved = JsonSerializer.Deserialize(File.ReadAllText(path), Format.Default.Saved);
            AddAll(saved?.Ints);
            AddAll(saved?.Floats);
            AddAll(saved?.Texts);
        }
        catch (JsonException)
        {
            log.LogWarning("The settings file is damaged; it is kept as {Path}.", SafeFile.SetAside(path));
        }
    }

    void AddAll<T>(Dictionary<string, T>? saved)
    {
        foreach (var (key, value) in saved ?? [])
            if (value is not null)
                Values[key] = value;
    }

    Dictionary<string, T> All<T>() =>
        Values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    sealed record Saved(
        Dictionary<string, int>? Ints,
        Dictionary<string, float>? Floats,
        Dictionary<string, string>? Texts
    );

    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Saved))]
    sealed partial class Format : JsonSerializerContext;
}
