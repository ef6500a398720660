using System.Numerics;

namespace DongHanh.Content.Maps;

/// <summary>A way to the map <paramref name="Target"/>, where the player comes out at <paramref name="Arrival"/>.</summary>
/// <param name="IsTopDown">It is crossed by walking up or down, not sideways.</param>
public sealed record MapExit(Vector2 Position, string Target, Vector2 Arrival, bool IsTopDown)
{
    internal static MapExit Read(TiledObject item) =>
        new(item.Position, item.Name, new(item.Number("arrivalX"), item.Number("arrivalY")), item.Flag("topDown"));
}
