using System.Diagnostics.CodeAnalysis;

namespace DongHanh.Engine.Storage;

public static class AssetId
{
    /// <summary>Whether an id from outside can be one step of a path or URL without leading out of its folder.</summary>
    public static bool IsSafe([NotNullWhen(true)] string? id) =>
        !string.IsNullOrWhiteSpace(id)
        && id != "."
        && !id.Contains("..")
        && !id.AsSpan().ContainsAny('/', '\\', ':')
        && !id.AsSpan().ContainsAnyInRange('\0', '\x1f');
}
