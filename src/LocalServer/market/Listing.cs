namespace DongHanh.LocalServer;

/// <summary>
/// Goods on offer. Each stands both in the consignment list and as a stall in the market square; its id is the chest id that
/// players pass on.
/// </summary>
public sealed class Listing : Row
{
    public string SellerId { get; set; } = "";

    /// <summary>COIN for gems, TRANG_BI for a piece, POKEMON for a pet, otherwise the stacked kind's own type.</summary>
    public ItemType Type { get; set; }

    /// <summary>The piece's or the pet's id; for gems and stacks, the kind's.</summary>
    public int Goods { get; set; }

    public int Count { get; set; }
    public int Gold { get; set; }

    /// <summary>Null when anybody may take it.</summary>
    public string? PinHash { get; set; }

    /// <summary>The name of the market's point where its stall stands.</summary>
    public string Point { get; set; } = "";

    public DateTimeOffset ListedAt { get; set; }
    public DateTimeOffset Until { get; set; }

    /// <summary>Others have been told that its stall is gone.</summary>
    public bool IsOverAnnounced { get; set; }

    public bool IsOver => Until <= World.Now;
    public bool HasPin => PinHash is not null;
    public Character Seller => World.Characters.Get(SellerId);

    /// <summary>The buyer's part on top of the price.</summary>
    public int Fee => (int)Math.Min((long)Gold * MarketRules.Current.FeePercent / 100, int.MaxValue - (long)Gold);
}
