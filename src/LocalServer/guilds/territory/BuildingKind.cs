namespace DongHanh.LocalServer;

/// <summary>An entry of catalogue/guild-buildings. Those with a home stand on every territory from the start; the others are built.</summary>
/// <param name="Type">The client's kind of building; the research house has none of its kinds.</param>
/// <param name="Range">How far a tower shoots; 0 for a building that does not.</param>
sealed record BuildingKind(
    int Id,
    string Icon,
    int Type,
    string Description,
    int Price,
    int Hp,
    int Damage,
    int Armor,
    float R,
    float[]? Home = null,
    float Range = 0
)
{
    public const int Tower = 1;

    public static IReadOnlyList<BuildingKind> All => CatalogueFolder.List<BuildingKind>("guild-buildings");

    public static BuildingKind? Of(int id) => All.FirstOrDefault(kind => kind.Id == id);

    public bool IsBuildable => Home is null;
}
