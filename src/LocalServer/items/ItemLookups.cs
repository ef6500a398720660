/*
 * Answers questions about item kinds and about how many of one a character holds. The catalogue
 * questions are public and need no character, while the two counts go through the character's own
 * Count. Detail is shared, so callers can describe a kind with a Gear of their choosing.
 */
namespace DongHanh.LocalServer;

static class ItemLookups
{
    /// <summary>Costumes are not items, but their ids are asked after alike: the collection book names them.</summary>
    [Get("ShopItem/GetInfoItem", Public = true)]
    static ShopVatPhamSellRespones Info(int idItemBase) =>
        ItemKind.Find(idItemBase) is { } kind ? ShopVatPhamSellRespones.Of(kind)
        : Costume.Find(idItemBase) is { } costume ? ShopVatPhamSellRespones.Of(costume)
        : throw Refusal("Không tìm thấy vật phẩm.", 404);

    /// <summary>
    /// A kind without gear gets an empty Gear in its place, so Detail can read the fields without a
    /// null check and MaxUp and MaxLv come out as 0.
    /// </summary>
    [Get("ShopItem/GetDetail", Public = true)]
    static object BaseDetail(ItemKind idItemBase) =>
        Detail(idItemBase, idItemBase.Gear ?? new Gear(default, MaxUp: 0, MaxLevel: 0));

    /// <summary>
    /// The gear is passed apart from the kind because kind.Gear may be null. Gear.Next is an icon
    /// name, resolved here to an id, with -1 when there is no higher grade.
    /// </summary>
    public static object Detail(ItemKind kind, Gear gear) =>
        new
        {
            IDItemBase = kind.Id,
            gear.Stats.Damage,
            gear.Stats.Armor,
            HP = gear.Stats.Hp,
            MP = gear.Stats.Mp,
            Cirt = gear.Stats.Crit,
            Ne = gear.Stats.Dodge,
            PhanDon = gear.Stats.Counter,
            gear.MaxUp,
            MaxLv = gear.MaxLevel,
            IDItemBaseNextGhep = gear.Next is null ? -1 : ItemKind.Named(gear.Next).Id,
            NumeralDamage_Basic = gear.Requires.Strength,
            NumeralArmor_Basic = gear.Requires.Toughness,
            NumeralHp_Basic = gear.Requires.Wisdom,
            LvYeuCau = gear.RequiredLevel,
        };

    [Get("Inventory/getsoluong")]
    static int Count(Character me, ItemKind idItemBase) => me.Count(idItemBase);

    // Asked by the item's icon, which the client knows without a look-up.
    [Get("KhoItem/GetSoLuongVatPham")]
    static int CountByIcon(Character me, string idImage) =>
        me.Count(
            ItemKind.All.FirstOrDefault(kind => kind.Icon == idImage) ?? throw Refusal("Không có vật phẩm này.", 404)
        );
}
