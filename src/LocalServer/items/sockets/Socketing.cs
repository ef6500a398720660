/*
 * Set checks the socket and the gem, takes the gem, the optional helpers and the fee, then rolls;
 * Remove charges a fee and returns the gem to the bag. Both work on the list that Sockets.Of
 * builds and must assign it back to the piece for a change to last.
 */
namespace DongHanh.LocalServer;

/// <summary>Sets gems into the sockets of equipment and takes them out again.</summary>
sealed class Socketing(World world)
{
    const string StepType = "KHAM_NGOC";
    const string Charm = "BUA_KHAM";
    const string Clover = "CO_BA_LA";

    [Post("InventoryItem/Kham", Guarded = true)]
    string Set(
        Character me,
        Equipment idItem,
        int indexKham,
        ItemKind idNgocKham,
        bool isHasBuffBua = false,
        bool isHasBuffCo3La = false
    )
    {
        var gems = Sockets.Of(idItem);
        Require(indexKham >= 0 && indexKham < Sockets.Open(idItem.Kind.Rarity), "Ô khảm này chưa được mở.");
        Require(gems[indexKham] == Sockets.Empty, "Ô khảm này đã có ngọc.");
        Require(Sockets.IsGem(idNgocKham), "Chỉ khảm được ngọc.");

        // The socket's index picks the step, so price and chance depend on which socket is filled,
        // not on how many are.
        var step = UpgradeStep.From(indexKham, StepType);
        me.Take(idNgocKham);
        // The helpers are spent whatever the roll brings. The clover raises the chance; the charm
        // only returns the gem after a failure.
        var charm = isHasBuffBua && TakeOptional(me, step, Charm);
        var clover = isHasBuffCo3La && TakeOptional(me, step, Clover);
        me.Pay(step.Price);

        var chance = step.Chance + (clover ? ItemKind.Named(Clover).Attribute("Buff_TiLeThanhCong") : 0);
        if (world.Dice.Chance(chance))
        {
            gems[indexKham] = idNgocKham.Id;
            idItem.Gems = gems;
            return $"Khảm thành công {idNgocKham.Name} vào {idItem.Kind.Name}!";
        }

        if (!charm)
            return $"<color=red>Khảm thất bại</color>, {idNgocKham.Name} đã vỡ.";

        me.Give(idNgocKham);
        return $"<color=red>Khảm thất bại</color>, bùa đã giữ lại {idNgocKham.Name}.";
    }

    // The fee is in gems, which the client learns of only from the push.
    [Post("InventoryItem/TayKham", Guarded = true)]
    string Remove(Character me, Equipment idItem, int indexKham)
    {
        var gems = Sockets.Of(idItem);
        // The range is tested first, since the list has exactly six entries and a wrong index
        // would throw.
        Require(
            indexKham >= 0 && indexKham < Sockets.Most && ItemKind.Find(gems[indexKham]) is not null,
            "Ô khảm này không có ngọc."
        );
        var gem = ItemKind.Of(gems[indexKham]);
        me.Charge(Price.Of("TAYKHAM_TRANGBI"));
        gems[indexKham] = Sockets.Empty;
        idItem.Gems = gems;
        me.Give(gem);
        return $"Đã tẩy {gem.Name} khỏi {idItem.Kind.Name}.";
    }

    /// <summary>
    /// Takes the amount the step lists for the icon, or one if it lists none. The constant true
    /// lets the caller record in one expression that the item was asked for and spent.
    /// </summary>
    static bool TakeOptional(Character me, UpgradeStep step, string icon)
    {
        me.Take(ItemKind.Named(icon), step.Materials.GetValueOrDefault(icon, 1));
        return true;
    }
}
