using DongHanh.Content;

namespace DongHanh.Client;

/// <summary>The game's content as the engine reads it.</summary>
public sealed class ContentAssets : IAssetSource
{
    public IEnumerable<string> List(string folder) => ContentFiles.List(folder);

    public string? ReadText(string path) => ContentFiles.ReadText(path);
}
