namespace DongHanh.LocalServer;

/// <summary>Wearing, taking off, throwing away and hiding costumes.</summary>
sealed class Wardrobe(World world)
{
    const string WrongKind = "Thời trang không đúng loại.";

    static readonly ItemType[] Kinds =
    [
        ItemType.THOITRANG_SKIN,
        ItemType.THOITRANG_HUYHIEU,
        ItemType.THOITRANG_CANH,
        ItemType.THOITRANG_CAM_TAY,
    ];

    /// <summary>What a player may keep off the avatars that others see: the costumes and the mount.</summary>
    static readonly ItemType[] Hideable = [.. Kinds, ItemType.THOITRANG_THUCUOI];

    public static string DefaultSkin(Character character) => character.Profile.IsMale ? "000" : "001";

    /// <summary>Tells the room, its owner included, how the character now looks.</summary>
    public static void Show(Character character) => character.Player?.ShowSkins();

    [Listen]
    static void Dress(PlayerCard card)
    {
        foreach (var piece in OwnedCostume.WornBy(card.Character))
            card.Wear(piece.Icon, piece.Type);
        card.Hidden.UnionWith(card.Character.State<HiddenKinds>().Kinds);
    }

    [Listen]
    static void Strengthen(StatSheet sheet)
    {
        if (sheet.Pet.World.Characters.Find(sheet.Pet.OwnerId) is { } owner && owner.CarriedPet?.Id == sheet.Pet.Id)
            foreach (var piece in OwnedCostume.WornBy(owner))
                sheet.Add(piece.Costume.Stats);
    }

    /// <summary>A default skin stands in when no skin of the shop is worn.</summary>
    [Get("ThoiTrangs")]
    static IEnumerable<ThoiTrangRespones> Worn(Character idPlayer)
    {
        var worn = OwnedCostume.WornBy(idPlayer).Select(ThoiTrangRespones.Of).ToList();
        if (!worn.Exists(piece => piece.Type == ItemType.THOITRANG_SKIN))
            worn.Add(ThoiTrangRespones.Of(Costume.Named(DefaultSkin(idPlayer))));
        return worn.OrderBy(piece => piece.Type);
    }

    [Get("ThoiTrangs/Kho")]
    static IEnumerable<ThoiTrangRespones> Kept(Character me)
    {
        OwnedCostume.WornBy(me);
        return OwnedCostume.OwnedBy(me).Where(piece => !piece.IsWorn).Select(ThoiTrangRespones.Of);
    }

    [Post("ThoiTrangs")]
    void Wear(OwnedCostume id, ItemType type)
    {
        Require(id.Type == type, WrongKind);
        Require(!(id.Expires <= world.Now), "Thời trang này đã hết hạn.");
        id.PutOn();
    }

    /// <summary>Replies with the skin that takes the place of one taken off, and nothing for other kinds.</summary>
    [Post("ThoiTrangs/ThaoThoiTrang")]
    static string TakeOff(Character me, ItemType type)
    {
        Require(Kinds.Contains(type), WrongKind);
        var piece =
            OwnedCostume.WornBy(me).Find(piece => piece.Type == type)
            ?? throw Refusal(
                type == ItemType.THOITRANG_SKIN
                    ? "Không thể tháo trang phục mặc định."
                    : "Bạn không mặc món thời trang này."
            );
        piece.IsWorn = false;
        return type == ItemType.THOITRANG_SKIN ? DefaultSkin(me) : "";
    }

    [Delete("ThoiTrangs", Guarded = true)]
    void Discard(Character me, OwnedCostume id, ItemType type)
    {
        Require(id.Type == type, WrongKind);
        Require(!OwnedCostume.WornBy(me).Exists(piece => piece.Id == id.Id), "Không thể xóa thời trang đang mặc.");
        world.Table<OwnedCostume>().Remove(id);
    }

    [Get("ThoiTrangs/an-thoitrang")]
    static IEnumerable<int> Hidden(Character me) => me.State<HiddenKinds>().Kinds.Select(kind => (int)kind);

    /// <remarks>"ishideen" is the server's spelling.</remarks>
    [Post("ThoiTrangs/an-thoitrang")]
    static void Hide(Character me, ItemType type, bool ishideen)
    {
        Require(Hideable.Contains(type), "Không thể ẩn loại này.");
        var kinds = me.State<HiddenKinds>().Kinds;
        kinds.Remove(type);
        if (ishideen)
            kinds.Add(type);
        Show(me);
    }

    [On("CHANGE_SKIN")]
    static void Changed(Character me) => Show(me);

    /// <summary>What the next enhancement of a costume costs; nothing past the last.</summary>
    [Get("thoitrangs/nguyenlieucuonghoa")]
    static object? EnhancementCost(int up, string type) =>
        UpgradeStep.AllOf(type).ElementAtOrDefault(up - 1)?.Describe();

    sealed class HiddenKinds
    {
        public List<ItemType> Kinds { get; } = [];
    }
}
