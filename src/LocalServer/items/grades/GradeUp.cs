namespace DongHanh.LocalServer;

/// <summary>A piece merged to the top level becomes the next kind, one step rarer, which opens two more sockets.</summary>
sealed class GradeUp(World world)
{
    const string StepType = "TANG_PHAM_TRANGBI";

    [Post("InventoryItem/TangPham", Guarded = true)]
    string Raise(Character me, Equipment idItem)
    {
        var piece = idItem;
        Require(
            piece.Level >= piece.Gear.MaxLevel,
            $"Trang bị cần hợp đến cấp {piece.Gear.MaxLevel} mới tăng phẩm được."
        );
        var next = piece.Kind.Rarity < Rarity.EPIC ? piece.Gear.Next : null;
        Require(next is not null, "Vật phẩm không thể tăng phẩm");
        var step = UpgradeStep.From((int)piece.Kind.Rarity, StepType);
        if (!step.Attempt(me, world.Dice))
            return $"<color=red>Tăng phẩm thất bại</color>, {piece.Kind.Name} vẫn như cũ.";

        (piece.Kind, piece.Level) = (ItemKind.Named(next), 0);
        return $"Tăng phẩm thành công! Nhận được {piece.Kind.Name}.";
    }

    /// <summary>A fragment names the piece that it belongs to. The catalogue has none yet, so nothing asks for one.</summary>
    [Get("ShopItem/GetManhGhepTrangBiTangPham", Public = true)]
    static ShopVatPhamSellRespones? Fragment(ItemKind idItemBase) =>
        ItemKind.All.FirstOrDefault(kind => kind.Attribute("IDItemBaseGhep") == idItemBase.Id) is { } fragment
            ? ShopVatPhamSellRespones.Of(fragment)
            : null;
}
