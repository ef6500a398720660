namespace DongHanh.LocalServer;

/// <summary>Potions used from the HUD, in a battle or out of one.</summary>
sealed class QuickSlots
{
    [Get("Inventory/listId")]
    static IEnumerable<InventoryRespones> Restore(Character me, string listIDs) =>
        listIDs
            .Split(',')
            .SelectMany(id => me.Stacks.Where(stack => $"{stack.Kind.Id}" == id))
            .Select(InventoryRespones.Of);

    [On("USE_VATPHAM")]
    static object Use(Player player, Character me, ItemKind idItem)
    {
        if (Objection(me, idItem) is { } mes)
            return new { status = false, mes };

        ItemUse.Apply(me, idItem);
        player.ShowVitals();
        return new { status = true, mes = "" };
    }

    // The client waits for an answer, which a refusal that is thrown would not give it.
    static string? Objection(Character me, ItemKind kind) =>
        kind.Type != ItemType.INATTACK ? $"Không thể dùng {kind.Name} theo cách này."
        : me.Count(kind) == 0 ? $"Bạn không đủ {kind.Name}."
        : me.CarriedPet is not { IsDead: false } ? "Bạn cần mang theo một pet còn sức."
        : null;
}
