namespace DongHanh.LocalServer;

/// <summary>A character's share of the spin-house event.</summary>
public sealed class SpinEntry
{
    public bool IsOpened { get; set; }
    public int Id { get; set; }
    public long Coin { get; set; }
    public int Spins { get; set; }

    /// <summary>Hourly gold and spins are counted up to here, in whole hours.</summary>
    public DateTimeOffset Counted { get; set; }

    public List<SpinHouse> Houses { get; set; } = [];

    /// <summary>Whose houses a granted attack or raid is to pick from, and at what bet; empty when none is granted.</summary>
    public string Target { get; set; } = "";

    public bool IsRaid { get; set; }
    public int Bet { get; set; }
    public List<SpinNote> Notes { get; set; } = [];
    public bool HasNews { get; set; }
}

public sealed class SpinHouse
{
    public int Id { get; set; }
    public int LevelId { get; set; }
    public int Shields { get; set; }
    public int? PetId { get; set; }
    public HouseState State { get; set; }
}

/// <summary>As the client numbers them.</summary>
public enum HouseState
{
    NORMAL,
    BI_TAN_CONG,
    BI_CHAY,
}

public sealed record SpinNote(int Id, string Text, DateTimeOffset At);
