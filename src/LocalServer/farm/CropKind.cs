namespace DongHanh.LocalServer;

/// <summary>What a seed grows into: the frames of the farm atlas, and then the item that is harvested.</summary>
public sealed record CropKind(string Frames, string Produce)
{
    /// <summary>Null for an item that is no seed.</summary>
    public static CropKind? Of(ItemKind seed) => CatalogueFolder.Keyed<CropKind>("crops").GetValueOrDefault(seed.Icon);
}
