/*
 * Feeds ArtLibrary from ContentFiles and keeps one library instance that the art tests share.
 */
using DongHanh.Content;

namespace DongHanh.Art.Tests;

sealed class BuiltInArt : IAssetSource
{
    public static readonly ArtLibrary Library = new(new BuiltInArt());

    public IEnumerable<string> List(string folder) => ContentFiles.List(folder);

    public string? ReadText(string path) => ContentFiles.ReadText(path);
}
