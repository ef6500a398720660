namespace DongHanh.LocalServer;

/// <summary>An entry of the collection book: what it asks to be given up, and what each unlock adds to every pet.</summary>
/// <param name="Icon">A pet entry asks for that species, an equipment entry for a piece with that icon.</param>
/// <param name="Times">How many times it can be unlocked.</param>
/// <param name="Costume">For a costume entry, the costume it asks for.</param>
/// <param name="Alternates">Costumes that it takes instead.</param>
/// <param name="Materials">For an achievement, counts by icon: what each unlock costs.</param>
public sealed record BookEntry(
    int Id,
    ItemType Type,
    string Name,
    string Icon,
    Stats Bonus,
    string Requirement,
    int Times = 1,
    int Costume = 0,
    int[]? Alternates = null,
    Dictionary<string, int>? Materials = null
)
{
    public static IReadOnlyList<BookEntry> All => CatalogueFolder.List<BookEntry>("collection");

    public bool IsPet => Type == ItemType.POKEMON;
    public bool IsCostume => Type is >= ItemType.THOITRANG_SKIN and <= ItemType.THOITRANG_CAM_TAY;
    public bool IsEquipment => Type is ItemType.TRANG_BI or (>= ItemType.VUKHI and <= ItemType.GIAY);
    public bool IsAchievement => Type == ItemType.THOITRANG_THANHTUU;

    /// <summary>The costumes that it takes, in the order that it asks for them.</summary>
    public int[] Costumes => [Costume, .. Alternates ?? []];

    public static BookEntry Find(int id) =>
        All.FirstOrDefault(entry => entry.Id == id) ?? throw Refusal("Không tìm thấy mục bộ sưu tập.", 404);

    /// <summary>A tab of the book: one kind, or for equipment any piece.</summary>
    public bool IsShownUnder(ItemType tab) => tab == ItemType.TRANG_BI ? IsEquipment : Type == tab;
}
