/*
 * Previews and carries out the merging of two equal pieces. Both routes pass through RequirePair
 * first and take the price from the step for the current level, so the preview and the merge agree
 * on what is allowed and what it costs. No dice are rolled: once paid, the merge succeeds.
 */
namespace DongHanh.LocalServer;

/// <summary>Two pieces of one kind and level become one of the next level.</summary>
sealed class Merging(World world)
{
    const string StepType = "GHEP";

    [Get("InventoryItem/GetNguyenLieuGhep")]
    static object Preview(Equipment idItem, Equipment idItem2)
    {
        RequirePair(idItem, idItem2);
        var (kind, price) = (idItem.Kind, UpgradeStep.From(idItem.Level, StepType).Price);
        // Pieces with Up 3 and 5, both at Level 2, are shown at Up 5 and Level 3, which is 1 + 0.5
        // + 0.6 = 2.1 times the base stats. Neither piece is changed.
        var (stats, requires) = (
            idItem.StatsAt(Math.Max(idItem.Up, idItem2.Up), idItem.Level + 1),
            kind.Gear!.Requires
        );
        return new
        {
            Lv = idItem.Level + 1,
            stats.Damage,
            stats.Armor,
            HP = stats.Hp,
            MP = stats.Mp,
            Cirt = stats.Crit,
            Ne = stats.Dodge,
            PhanDon = stats.Counter,
            IsLocked = false,
            Attributes = WireJson.Write(kind.Attributes),
            Description = WireJson.Description(kind),
            NumeralDamage_Basic = requires.Strength,
            NumeralArmor_Basic = requires.Toughness,
            NumeralHp_Basic = requires.Wisdom,
            Price = price.Amount,
            TypeMoney = price.Currency,
            LvYeuCau = kind.Gear.RequiredLevel,
        };
    }

    /// <summary>The first piece stays, with the better enhancement of the two; the gems of the second go to the bag.</summary>
    [Post("InventoryItem/Ghep", Guarded = true)]
    string Merge(Character me, Equipment idItem, Equipment idItem2)
    {
        RequirePair(idItem, idItem2);
        // The price must be read before Level goes up, or the next step's would be charged. Paying
        // comes before the gems and the removal, so if it throws, both pieces are still whole.
        me.Pay(UpgradeStep.From(idItem.Level, StepType).Price);
        foreach (var gem in Sockets.Of(idItem2).Select(ItemKind.Find).OfType<ItemKind>())
            me.Give(gem);
        // The second piece's gems have been handed out by now; its sockets are read before the row
        // goes.
        world.Table<Equipment>().Remove(idItem2);
        idItem.Up = Math.Max(idItem.Up, idItem2.Up);
        idItem.Level++;
        return $"Hợp thành công {idItem.Kind.Name} +{idItem.Level}!";
    }

    static void RequirePair(Equipment first, Equipment second)
    {
        // Without this, one piece given twice would pass the checks below and be removed as its
        // own material.
        Require(first.Id != second.Id, "Hãy chọn hai trang bị khác nhau.");
        Require(
            first.Kind == second.Kind && first.Level == second.Level,
            "Chỉ hợp được hai trang bị cùng loại, cùng cấp."
        );
        // Testing the first piece is enough, as both have the same kind and level by now.
        Require(first.Level < first.Gear.MaxLevel, UpgradeStep.AtTheTop);
        Require(
            first.Place == Whereabouts.STORY && second.Place == Whereabouts.STORY,
            "Hãy tháo trang bị khỏi pet trước khi hợp."
        );
    }
}
