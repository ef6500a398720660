using DongHanh.Content;

namespace DongHanh.LocalServer;

/// <summary>A pack of the sticker service, drawn by us; its stickers are the drawings in its folder.</summary>
sealed record StickerPack(string Id, string Name, bool Default)
{
    public static IReadOnlyList<StickerPack> All => CatalogueFolder.List<StickerPack>("stickers");

    public IReadOnlyList<string> Stickers =>
        [.. ContentFiles.List($"stickers/{Id}").Select(path => Path.GetFileNameWithoutExtension(path))];

    public static StickerPack? Holding(string sticker) => All.FirstOrDefault(pack => pack.Stickers.Contains(sticker));
}
