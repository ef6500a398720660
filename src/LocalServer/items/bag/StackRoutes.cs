/*
 * Serves the stackable side of the bag: listing, looking up, using and discarding items, and the
 * bonuses of a gem. Stacks are addressed by the id of their kind, and using an item is left to
 * ItemUse.
 */
namespace DongHanh.LocalServer;

static class StackRoutes
{
    [Get("Inventory")]
    static IEnumerable<InventoryRespones> List(Character me, ItemType type = ItemType.NULL) =>
        // The bag shows the reply backwards.
        me
            .Stacks.Where(stack => type == ItemType.NULL || stack.Kind.Type == type)
            .Reverse()
            .Select(InventoryRespones.Of);

    /// <summary>Nothing when the player has none.</summary>
    [Get("Inventory/GetByID")]
    static InventoryRespones? Stack(Character me, ItemKind idItemBase) =>
        me.Count(idItemBase) is > 0 and var count ? InventoryRespones.Of(idItemBase, count) : null;

    [Post("Inventory/UseItem")]
    static UseOutcome Use(Character me, ItemKind id, int soluong) => ItemUse.Apply(me, id, soluong);

    [Delete("Inventory", Guarded = true)]
    static string Discard(Character me, int id)
    {
        // Listeners get the id first. If one replies, its text is the answer and no stack is
        // touched.
        if (me.World.Publish(new StackDiscarding(me, id)).Reply is { } elsewhere)
            return elsewhere;

        var kind = ItemKind.Find(id);
        // The pattern fails for an unknown id as well as for a kind with gear, so kind is not null
        // below. The whole stack is then taken.
        Require(kind is { Gear: null } && me.Count(kind) > 0, "Bạn không có vật phẩm này.");
        me.Take(kind, me.Count(kind));
        return $"Đã xóa {kind.Name}.";
    }

    [Get("KhoItem/GetNgocNguyenTo")]
    static object Gem(ItemKind id)
    {
        Require(id.Type == ItemType.VATPHAM_KHAM, "Đây không phải ngọc khảm.");
        // Buff is in percent, and the one share serves all four stats: 15 becomes 0.15.
        var share = id.Attribute("Buff") / 100;
        return new
        {
            ID = id.Id,
            UP = (int)id.Attribute("UP"),
            DamageBasic = share,
            ArmorBasic = share,
            HPBasic = share,
            MPBasic = share,
        };
    }
}
