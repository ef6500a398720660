using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DongHanh.Content.Catalogue;

/// <summary>Reads every JSON file of one folder under catalogue/, once. A misspelt or missing field is an error.</summary>
public static class CatalogueFolder
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    static readonly ConcurrentDictionary<(string, Type), object> Cache = [];

    /// <summary>Files that each hold an array, joined in the order of their names.</summary>
    public static IReadOnlyList<T> List<T>(string folder) =>
        Cached(folder, () => Files<T[]>(folder).SelectMany(rows => rows).ToArray());

    /// <summary>Files that each hold an object, merged. A key given twice is an error.</summary>
    public static IReadOnlyDictionary<string, T> Keyed<T>(string folder) =>
        Cached(folder, () => Files<Dictionary<string, T>>(folder).SelectMany(pairs => pairs).ToDictionary());

    /// <summary>One file, named without its extension, such as "rules/battle".</summary>
    public static T File<T>(string name)
        where T : notnull => Cached(name, () => Parse<T>($"catalogue/{name}.json"));

    static T Cached<T>(string name, Func<T> read)
        where T : notnull => (T)Cache.GetOrAdd((name, typeof(T)), _ => read());

    static IEnumerable<T> Files<T>(string folder) => ContentFiles.List($"catalogue/{folder}").Select(Parse<T>);

    static T Parse<T>(string path)
    {
        var text = ContentFiles.ReadText(path) ?? throw new FileNotFoundException(path);
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
