namespace DongHanh.LocalServer;

/// <summary>A recipe of the spirit forge's high craft: chosen pieces of equipment, fragments and other materials make one piece.</summary>
/// <param name="Makes">The icon of what it makes.</param>
/// <param name="Others">Further materials, counts by icon.</param>
sealed record VipRecipe(
    int Id,
    string Makes,
    Price Price,
    string Fragment,
    int Fragments,
    PieceRequirement Main,
    PieceRequirement Secondary,
    Dictionary<string, int>? Others = null
)
{
    public static IReadOnlyList<VipRecipe> All => CatalogueFolder.File<VipRecipe[]>("vip-forge/recipes");
}

/// <param name="Count">How many pieces.</param>
/// <param name="Items">The icons of the pieces that do.</param>
/// <param name="Up">The least enhancement of a piece.</param>
/// <param name="Full">The least merge level of a piece.</param>
sealed record PieceRequirement(int Count, string[] Items, int Up = 0, int Full = 0)
{
    public bool Accepts(Equipment piece) => Items.Contains(piece.Kind.Icon) && piece.Up >= Up && piece.Level >= Full;
}
