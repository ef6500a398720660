namespace DongHanh.Engine.Storage;

/// <summary>
/// The player's own files. A path is given step by step, so that an id from outside can never lead elsewhere: a path
/// with an unsafe step holds nothing and cannot be written. Safe to use from any thread.
/// </summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? Read(params string[] steps) =>
        Resolve(steps) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Makes or replaces the file, with the folders that lead to it, and returns its full path.</summary>
    public string Write(byte[] bytes, params string[] steps)
    {
        var path = Resolve(steps) ?? throw new IOException("The path would lead out of the data folder.");
        SafeFile.Write(path, bytes);
        return path;
    }

    /// <summary>The names of the folders in a folder; none when it does not exist.</summary>
    public IReadOnlyList<string> Folders(params string[] steps) =>
        Resolve(steps) is { } path && Directory.Exists(path)
            ?
            [
                .. Directory
                    .EnumerateDirectories(path)
                    .Select(Path.GetFileName)
                    .OfType<string>()
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>The names, without <paramref name="extension"/>, of the files in a folder that end in it.</summary>
    public IReadOnlyList<string> Files(string extension, params string[] steps) =>
        Resolve(steps) is { } path && Directory.Exists(path)
            ?
            [
                .. Directory
                    .EnumerateFiles(path, "*" + extension)
                    .Select(Path.GetFileNameWithoutExtension)
                    .OfType<string>()
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    string? Resolve(string[] steps) => steps.All(AssetId.IsSafe) ? Path.Join([Root, .. steps]) : null;
}
