/*
 * Apply checks that the item can be used, takes it from the bag and hands over to the one method
 * that fits its type or attributes. That method changes the pet or the character and returns the
 * outcome that tells the client what to do next. Renaming leaves before anything is taken.
 */
namespace DongHanh.LocalServer;

/// <summary>What using an item does, from the bag or from a quick slot. The catalogue's type and attributes decide.</summary>
static class ItemUse
{
    /// <summary>Takes the items, or refuses.</summary>
    public static UseOutcome Apply(Character me, ItemKind kind, int count = 1)
    {
        Require(kind.Usable || kind.Type == ItemType.INATTACK, $"Không thể dùng {kind.Name} theo cách này.");
        if (kind.Attributes.ContainsKey("Rename"))
            return OfferRename(me, kind);

        me.Use(kind, count);
        // The first match wins, so the order matters: an item with Seconds and Energy only starts
        // a boost, and one with both Energy and Coin gives only energy. A new effect must stand
        // before the last arm, which throws.
        return kind switch
        {
            { Type: ItemType.INATTACK } => Drink(me, Total("ADD_HP"), Total("ADD_MP")),
            { Type: ItemType.RUONG_VATPHAM } => Chest.Of(kind).Open(me, count),
            { Type: ItemType.EXP } => Study(me, Total("Exp")),
            { Seconds: > 0 } => Boosts.Start(me, kind, count),
            _ when Total("Energy") is > 0 and var energy => Refresh(me, energy),
            _ when Total("Pardon") is > 0 and var points => Pardon(me, points),
            _ when Total("Coin") is > 0 and var gems => Cash(me, gems),
            _ => throw new InvalidOperationException($"{kind.Icon} is usable but has no effect."),
        };

        // Multiplies by the count and clamps to the range of int, so a huge count cannot wrap
        // round to a negative amount.
        int Total(string attribute) => int.CreateSaturating(kind.Attribute(attribute) * count);
    }

    // The pen is spent by the request that brings the new name, so closing the prompt costs nothing.
    static UseOutcome OfferRename(Character me, ItemKind pen)
    {
        Require(me.Count(pen) > 0, $"Bạn không đủ {pen.Name}.");
        return new(UseKind.DOI_TEN_NHANVAT);
    }

    static UseOutcome Drink(Character me, int hp, int mp)
    {
        var pet = me.RequirePet();
        Require(!pet.IsDead, "Pet đang chờ hồi sinh.");
        var full = pet.Stats;
        // Only what is missing is filled: at 80 of 100, a potion of 50 adds 20.
        pet.Hp += Math.Min(hp, full.Hp - pet.Hp);
        pet.Mp += Math.Min(mp, full.Mp - pet.Mp);
        me.Player?.ShowVitals();
        return new(UseKind.RESET_POKEMON);
    }

    static UseOutcome Study(Character me, int exp)
    {
        var pet = me.RequirePet();
        // At the top level the item is refused, not turned into experience without use.
        Require(pet.Level < Pet.MaxLevel, "Pet đã đạt cấp tối đa.");
        pet.GainExp(exp);
        me.Player?.ShowVitals();
        me.Notify($"{Escape(pet.Name)} nhận được {NumberText(exp)} kinh nghiệm.");
        return new(UseKind.RESET_POKEMON);
    }

    static UseOutcome Refresh(Character me, int energy)
    {
        me.Earn(new(energy, Currency.NANG_LUONG));
        return new(UseKind.ADD_NANGLUONG, $"{energy}");
    }

    static UseOutcome Cash(Character me, int gems)
    {
        me.Earn(Price.Gems(gems));
        me.Send("ADD_COIN", new { coin = gems });
        return new(UseKind.MESS, $"Bạn nhận được {NumberText(gems)} ngọc.");
    }

    static UseOutcome Pardon(Character me, int points)
    {
        var record = me.State<PkRecord>();
        // Having at least this many points keeps the record from going below zero; the reply
        // carries what is left.
        Require(record.Points >= points, "Bạn không có đủ điểm PK để xóa.");
        record.Points -= points;
        return new(UseKind.RESET_DIEMPK, $"{record.Points}");
    }
}
