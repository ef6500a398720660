namespace DongHanh.LocalServer.Wire;

/// <summary>One material of a recipe or a price, as the client reads it.</summary>
public record ItemNguyenLieu(int IDItemNguyenLieu, ItemType Type, string Description, string Attributes, int SoLuong)
{
    public static ItemNguyenLieu Of(ItemKind kind, int count) =>
        new(kind.Id, kind.Type, WireJson.Description(kind), WireJson.Write(kind.Attributes), count);

    /// <param name="materials">Counts by icon.</param>
    public static ItemNguyenLieu[] Of(IReadOnlyDictionary<string, int> materials) =>
        [.. materials.Select(pair => Of(ItemKind.Named(pair.Key), pair.Value))];
}
