namespace DongHanh.Content.Maps;

public enum ZoneKind
{
    Monster,
    Boss,
    Mount,
}

/// <summary>Open ground on which <paramref name="Count"/> creatures of one species live.</summary>
public sealed record MonsterZone(ZoneKind Kind, string Species, Area Area, int MinLevel, int MaxLevel, int Count)
{
    internal static MonsterZone Read(TiledObject item) =>
        new(
            Enum.Parse<ZoneKind>(item.Class),
            item.Name,
            item.Area,
            (int)item.Number("minLevel"),
            (int)item.Number("maxLevel"),
            (int)item.Number("count")
        );
}
