namespace DongHanh.Engine.Storage;

/// <summary>The game's built-in files, by a path with forward slashes.</summary>
public interface IAssetSource
{
    /// <summary>Every path below the folder, at any depth, in ordinal order.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? ReadText(string path);
}
