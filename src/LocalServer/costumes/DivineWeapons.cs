/*
 * Serves the routes by which a character lists, wears, takes off, discards and upgrades forged
 * weapons and mounts, and listens for shop shelves, purchases and pet stat sheets. Each route that
 * changes a piece first finds it through WeaponOf or MountOf, which refuse what the caller does
 * not own. Forging takes two steps: OfferRecipes puts recipe ids on the shelf, and Forge answers a
 * purchase of one of them. Describe turns both kinds into one wire record, and Strengthen adds the
 * numbers of the worn ones to the carried pet.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Divine weapons and tamed mounts, listed, worn, thrown away and raised in stars together. A worn mount is the one
/// ridden.
/// </summary>
sealed class DivineWeapons(World world)
{
    /// <summary>Added to a weapon's row id on the wire, so that one id names a weapon or a mount without its type.</summary>
    const int WeaponIds = 1_000_000;

    const string NotYours = "Bạn không có vật phẩm này.";
    /// <summary>
    /// Percent of a breed's basic stats added per star, without compounding. Weapons get their
    /// numbers from DivineWeapon.At, yet StarText quotes this figure for them too, so changing it
    /// alters their text but not their stats.
    /// </summary>
    const int GrowthPerStar = 20;

    [Get("ThanKhis")]
    static IEnumerable<ItemOtherRespones> Owned(Character me) =>
        OwnedDivineWeapon
            .OwnedBy(me)
            .Select(weapon => Describe(weapon, weapon.Stars))
            .Concat(Mount.OwnedBy(me).Select(mount => Describe(mount, mount.Stars)));

    [Get("ThanKhis/weared", Public = true)]
    static IEnumerable<ItemOtherRespones> Worn(Character idPlayer) =>
        Owned(idPlayer).Where(piece => piece.Status == Whereabouts.WEAR);

    [Post("ThanKhis/weared")]
    static void Wear(Character me, int itemID, ItemType type)
    {
        // Only the weapon type is tested here; everything else goes to MountOf, which refuses any
        // type but a mount's.
        if (type == ItemType.THAN_KHI)
            WeaponOf(me, itemID).PutOn();
        else
            MountOf(me, itemID, type).Ride();
    }

    [Post("ThanKhis/thao")]
    static void TakeOff(Character me, int itemID, ItemType type)
    {
        const string NotWorn = "Vật phẩm này chưa được trang bị.";
        if (type == ItemType.THAN_KHI)
        {
            var weapon = WeaponOf(me, itemID);
            // Checked before the flag is cleared, so taking off the same weapon twice is refused.
            Require(weapon.IsWorn, NotWorn);
            weapon.IsWorn = false;
        }
        else
        {
            var mount = MountOf(me, itemID, type);
            Require(mount.IsRidden, NotWorn);
            mount.IsRidden = false;
        }
    }

    [Delete("ThanKhis", Guarded = true)]
    void Discard(Character me, int itemID, ItemType type)
    {
        const string Worn = "Không thể xóa vật phẩm đang trang bị.";
        if (type == ItemType.THAN_KHI)
        {
            var weapon = WeaponOf(me, itemID);
            // A worn weapon has to be taken off first, so a removal cannot silently change what
            // the owner wears.
            Require(!weapon.IsWorn, Worn);
            world.Table<OwnedDivineWeapon>().Remove(weapon);
        }
        else
        {
            var mount = MountOf(me, itemID, type);
            Require(!mount.IsRidden, Worn);
            world.Table<Mount>().Remove(mount);
        }
    }

    /// <summary>The piece one star up. What the star brings is written in its description.</summary>
    [Get("ThanKhis/GetChiSoItemCuongHoa", Public = true)]
    ItemOtherRespones NextStar(int idItem)
    {
        // The offset tells the kinds apart: 1,000,007 is looked up as weapon row 7. When no such
        // weapon exists, the unchanged id is tried as a mount, and the 404 comes only after that.
        if (idItem > WeaponIds && world.Table<OwnedDivineWeapon>().Find(idItem - WeaponIds) is { } weapon)
        {
            UpgradeStep.From(weapon.Stars, "THAN_KHI");
            return Describe(weapon, weapon.Stars + 1);
        }

        var mount = world.Table<Mount>().Find(idItem) ?? throw Refusal(NotYours, 404);
        UpgradeStep.From(mount.Stars, "THUCUOI");
        return Describe(mount, mount.Stars + 1);
    }

    /// <remarks>The body's "Type" is the number of the kind: 106 for a weapon, 204 for a mount.</remarks>
    [Post("ThanKhis/up", Guarded = true)]
    string RaiseStar(Character me, int itemID, int type)
    {
        // The cast accepts any number. One that names no known kind fails the comparison and is
        // refused in MountOf.
        if ((ItemType)type == ItemType.THAN_KHI)
        {
            var weapon = WeaponOf(me, itemID);
            // Pay leaves by a refusal when the attempt fails, so the star below is added only
            // after a success.
            Pay(me, UpgradeStep.From(weapon.Stars, "THAN_KHI"));
            // The increment inside the text is what raises the stored star; the reply shows the
            // count after it, so 2 stars become 3 and the text says 3.
            return $"{weapon.Weapon.Name} đã đạt {++weapon.Stars} sao!";
        }

        var mount = MountOf(me, itemID, (ItemType)type);
        Pay(me, UpgradeStep.From(mount.Stars, "THUCUOI"));
        return $"{MountBreed.Of(mount.BreedId).Name} đã đạt {++mount.Stars} sao!";
    }

    /// <summary>The client does not take the fee from its wallet, so it is told of the gems.</summary>
    void Pay(Character me, UpgradeStep step)
    {
        Require(step.Attempt(me, world.Dice), "Nâng sao thất bại.");
        // Only a fee in gems is reported, as a negative change: a fee of 50 is sent as -50.
        if (step.Price is { Currency: Currency.COIN, Amount: > 0 } fee)
            me.Send("ADD_COIN", new { coin = -fee.Amount });
    }

    [Listen]
    static void OfferRecipes(ShopShelf shelf)
    {
        // Shelves of other types stay as they are.
        if (shelf.Type != ItemType.THAN_KHI)
            return;

        // A weapon without a positive recipe id is not offered. The recipe id goes out as the
        // offer's id because Forge looks the weapon up by it; the cost is the materials alone,
        // with a price of 0.
        foreach (var weapon in DivineWeapon.All.Where(weapon => weapon.RecipeId > 0))
            shelf.Offers.Add(
                new(
                    weapon.RecipeId,
                    weapon.RecipeId,
                    ItemType.THAN_KHI,
                    weapon.Rarity,
                    WireJson.Description(weapon.Name, weapon.Description, weapon.Icon),
                    "{}",
                    false,
                    0,
                    0,
                    Currency.KHAC,
                    ItemNguyenLieu.Of(weapon.Materials)
                )
            );
    }

    [Listen]
    void Forge(Purchase purchase)
    {
        // Purchases of other goods arrive here too and are passed over without an error. The test
        // for a positive recipe id keeps a purchase with id 0 from matching a weapon that has no
        // recipe.
        if (
            DivineWeapon.All.FirstOrDefault(weapon => weapon.RecipeId > 0 && weapon.RecipeId == purchase.Id)
            is not { } weapon
        )
            return;

        Require(purchase.Count == 1, "Mỗi lần chỉ chế tạo được một món.");
        // The materials go first, so a refusal here leaves no weapon behind.
        purchase.Buyer.Take(weapon.Materials);
        world.Table<OwnedDivineWeapon>().Add(new() { OwnerId = purchase.Buyer.Id, Icon = weapon.Icon });
        purchase.Receipt = $"Chế tạo thành công {weapon.Name}!";
    }

    [Listen]
    static void Strengthen(StatSheet sheet)
    {
        // Only the pet its owner carries now is strengthened; an unknown owner or another of the
        // owner's pets adds nothing.
        if (sheet.Pet.World.Characters.Find(sheet.Pet.OwnerId) is not { } owner || owner.CarriedPet?.Id != sheet.Pet.Id)
            return;

        // Describe splits each stat into a basic part and what the stars add, so both are summed
        // again: 100 and 60 give 160.
        foreach (var piece in Worn(owner))
            sheet.Add(
                new(
                    piece.Damage + piece.DamageBuff,
                    piece.Armor + piece.ArmorBuff,
                    piece.HP + piece.HPBuff,
                    piece.MP + piece.MPBuff
                )
            );
    }

    /// <summary>
    /// Takes off the offset that Describe put on. A missing row and somebody else's weapon get the
    /// same refusal.
    /// </summary>
    static OwnedDivineWeapon WeaponOf(Character me, int itemID) =>
        me.World.Table<OwnedDivineWeapon>().Find(itemID - WeaponIds) is { } weapon && weapon.OwnerId == me.Id
            ? weapon
            : throw Refusal(NotYours);

    static Mount MountOf(Character me, int itemID, ItemType type)
    {
        // Mount ids carry no offset, so the type must be right before the id is looked up.
        Require(type == ItemType.THOITRANG_THUCUOI, NotYours);
        return me.World.Table<Mount>().Find(itemID) is { } mount && mount.OwnerId == me.Id
            ? mount
            : throw Refusal(NotYours);
    }

    /// <summary>
    /// The star count is passed apart from the weapon so that NextStar can describe one star more
    /// without changing the row.
    /// </summary>
    static ItemOtherRespones Describe(OwnedDivineWeapon owned, int stars)
    {
        var weapon = owned.Weapon;
        return ItemOtherRespones.Of(
            owned.Id + WeaponIds,
            ItemType.THAN_KHI,
            weapon.Rarity,
            WireJson.Description(weapon.Name, StarText(weapon.Description, stars, owned.Stars), weapon.Icon),
            stars,
            owned.IsWorn,
            weapon.Stats,
            weapon.At(stars)
        );
    }

    /// <summary>
    /// Stats grow in a straight line: at 3 stars the factor is 1 + 20 * 3 / 100.0 = 1.6. Dividing
    /// by 100.0 matters, since whole-number division would give nothing below 5 stars.
    /// </summary>
    static ItemOtherRespones Describe(Mount mount, int stars)
    {
        var breed = MountBreed.Of(mount.BreedId);
        return ItemOtherRespones.Of(
            mount.Id,
            ItemType.THOITRANG_THUCUOI,
            Rarity.RARE,
            WireJson.Description(
                breed.Name,
                StarText(
                    $"Thú cưỡi đã thuần phục, ăn {ItemKind.Named(breed.Food).Name.ToLowerInvariant()}.",
                    stars,
                    mount.Stars
                ),
                breed.Id
            ),
            stars,
            mount.IsRidden,
            breed.Stats,
            breed.Stats * (1 + GrowthPerStar * stars / 100.0)
        );
    }

    /// <summary>A preview of the next star tells what it brings; a piece as it is tells its stars.</summary>
    static string StarText(string description, int stars, int starsNow) =>
        stars > starsNow ? $"Lên {stars} sao: chỉ số tăng thêm {GrowthPerStar}%." : $"{description}<br>Sao: {stars}";
}
