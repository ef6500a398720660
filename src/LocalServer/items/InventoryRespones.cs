/*
 * Turns an item kind and a count into the record that stands for a stack in the bag, either from a
 * stack or from the two values apart.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>A stack as the client reads it.</summary>
public record InventoryRespones(
    int ID,
    int IDItembase,
    int Quantity,
    ItemType Type,
    Rarity Rate,
    string Description,
    string Attributes,
    bool IsUse,
    int SaleCoinLock = 0,
    bool IsLocked = false,
    bool IsOneBox = false
)
{
    public static InventoryRespones Of(ItemStack stack) => Of(stack.Kind, stack.Count);

    /// <summary>
    /// The kind's id fills both id fields, and the three optional fields keep their defaults here.
    /// </summary>
    public static InventoryRespones Of(ItemKind kind, int count) =>
        new(
            kind.Id,
            kind.Id,
            count,
            kind.Type,
            kind.Rarity,
            WireJson.Description(kind),
            WireJson.Write(kind.Attributes),
            kind.Usable
        );
}
