namespace DongHanh.LocalServer;

/// <summary>Three gems of one level become one of the next. The charm keeps two of them through a failure.</summary>
sealed class GemUpgrade(World world)
{
    const string StepType = "VATPHAM_KHAM";
    const string Charm = "BUA_KHAM";
    const int KeptByCharm = 2;

    // The fee is in gems, which the client learns of only from the push.
    [Post("Inventory/Up", Guarded = true)]
    string Upgrade(Character me, ItemKind idItembase, bool isHasBuaCuongHoa = false)
    {
        var gem = idItembase;
        Require(
            Sockets.IsGem(gem) && ItemKind.Find((int)gem.Attribute("IDItemNext")) is not null,
            "Ngọc này không thể cường hóa thêm."
        );
        var next = ItemKind.Of((int)gem.Attribute("IDItemNext"));
        var step = UpgradeStep.From((int)gem.Attribute("UP"), StepType);
        var used = step.Materials.GetValueOrDefault(gem.Icon);
        Require(used > 0, "Ngọc này không thể cường hóa thêm.");
        me.Take(gem, used);
        if (isHasBuaCuongHoa)
            me.Take(ItemKind.Named(Charm), step.Materials.GetValueOrDefault(Charm, 1));
        me.Charge(step.Price);

        if (world.Dice.Chance(step.Chance))
        {
            me.Give(next);
            return $"Cường hóa thành công! Nhận được {next.Name}.";
        }

        if (!isHasBuaCuongHoa)
            return $"<color=red>Cường hóa thất bại</color>, {used} {gem.Name} đã vỡ.";

        me.Give(gem, Math.Min(KeptByCharm, used));
        return $"<color=red>Cường hóa thất bại</color>, bùa đã giữ lại {KeptByCharm} {gem.Name}.";
    }
}
