using System.Reflection;

namespace DongHanh.Content;

/// <summary>The art, maps, sounds and catalogue files built into this assembly, by their path in this project.</summary>
public static class ContentFiles
{
    static readonly Assembly Assembly = typeof(ContentFiles).Assembly;

    // A build on Windows names the resources with backslashes.
    static readonly Dictionary<string, string> Resources = Assembly
        .GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>Every path below <paramref name="folder"/>, at any depth, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Resources
            .Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string? ReadText(string path)
    {
        if (!Resources.TryGetValue(path, out var resource))
            return null;

        using var reader = new StreamReader(Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
