namespace DongHanh.LocalServer;

/// <summary>A character's kitchen: its level, which takes a share off every cooking time, and its slots.</summary>
sealed class Kitchen(World world)
{
    const string TopLevel = "Bếp đã đạt cấp tối đa.";

    [Post("NhaBeps/getinfo")]
    object Info(Character me)
    {
        var kitchen = Settle(me);
        return new
        {
            Lv = kitchen.Level,
            Solt = kitchen.Slots,
            IsUpping = kitchen.UpgradeEnds is not null,
            TimeExpireUp = kitchen.UpgradeEnds is { } end ? TimeText(end) : "",
            GiamThoiGianNau = KitchenRules.Current.At(kitchen.Level).Cut,
        };
    }

    [Get("NhaBeps/GetPriceNangCapNhaBep")]
    object UpgradeOffer(Character me)
    {
        var (level, price) = NextUpgrade(Settle(me));
        return new
        {
            Price = price.Amount,
            Type = price.Currency,
            SecondUp = KitchenRules.Current.At(level).UpgradeSeconds,
            Name = $"Nâng cấp bếp lên Lv {level + 1}",
        };
    }

    /// <remarks>The client asks for no level-2 code here, so none is checked.</remarks>
    [Post("NhaBeps/NangCapNhaBep")]
    string Upgrade(Character me)
    {
        var kitchen = Settle(me);
        var (level, price) = NextUpgrade(kitchen);
        me.Pay(price);
        kitchen.UpgradeEnds = Whole(world.Now.AddSeconds(KitchenRules.Current.At(level).UpgradeSeconds));
        return $"Bếp đang được nâng cấp lên Lv {level + 1}.";
    }

    [Get("NhaBeps/getpriceslot")]
    object? SlotOffer(Character me)
    {
        var kitchen = Settle(me);
        return NextSlotPrice(kitchen) is { } price
            ? new
            {
                SoSlot = kitchen.Slots + 1,
                Price = price.Amount,
                TypeMoney = price.Currency,
            }
            : null;
    }

    [Post("NhaBeps/MoSlot", Guarded = true)]
    string BuySlot(Character me)
    {
        var kitchen = Settle(me);
        me.Pay(NextSlotPrice(kitchen) ?? throw Refusal("Bếp đã mở hết slot."));
        return $"Bếp đã có {++kitchen.Slots} slot.";
    }

    /// <summary>The kitchen as it is now: an upgrade whose time has come is over, and the dishes keep their turns.</summary>
    public KitchenState Settle(Character me)
    {
        var kitchen = me.State<KitchenState>();
        if (kitchen.Slots == 0)
            kitchen.Slots = KitchenRules.Current.FirstSlots;
        if (kitchen.UpgradeEnds is { } end && end <= world.Now)
        {
            (kitchen.Level, kitchen.UpgradeEnds) = (kitchen.Level + 1, null);
            Requeue(me, kitchen);
        }
        return kitchen;
    }

    public double Cut(KitchenState kitchen) => KitchenRules.Current.At(kitchen.Level).Cut;

    /// <summary>Each dish that has not begun starts when the one before it ends, or now if that is past.</summary>
    public void Requeue(Character me, KitchenState kitchen)
    {
        DateTimeOffset? free = null;
        foreach (var dish in Dish.In(me))
        {
            if (free is { } previousEnd && dish.Start > world.Now)
                dish.Start = Whole(previousEnd > world.Now ? previousEnd : world.Now);
            free = dish.End(Cut(kitchen));
        }
    }

    /// <summary>The client reads whole seconds, and must not think a dish done before it is.</summary>
    public static DateTimeOffset Whole(DateTimeOffset time) =>
        DateTimeOffset.FromUnixTimeSeconds((long)Math.Ceiling(time.ToUnixTimeMilliseconds() / 1000.0));

    static (int Level, Price Price) NextUpgrade(KitchenState kitchen)
    {
        Require(kitchen.UpgradeEnds is null, "Bếp đang được nâng cấp.");
        Require(KitchenRules.Current.At(kitchen.Level).Upgrade is not null, TopLevel);
        return (kitchen.Level, KitchenRules.Current.At(kitchen.Level).Upgrade!.Value);
    }

    static Price? NextSlotPrice(KitchenState kitchen) =>
        KitchenRules.Current.SlotPrices.ElementAtOrDefault(kitchen.Slots - KitchenRules.Current.FirstSlots)
            is { Amount: > 0 } price
            ? price
            : null;

    public sealed class KitchenState
    {
        public int Level { get; set; } = 1;

        /// <summary>0 until the kitchen is first looked at.</summary>
        public int Slots { get; set; }

        public DateTimeOffset? UpgradeEnds { get; set; }
    }
}
