namespace DongHanh.LocalServer;

/// <summary>A character's place in the arena: the posted pet, its points and today's challenges.</summary>
sealed class ArenaEntry
{
    public int? PetId { get; set; }

    /// <summary>Points are counted up to here, in whole hours.</summary>
    public DateTimeOffset Counted { get; set; }

    /// <summary>Earned, not yet claimed.</summary>
    public int Ready { get; set; }

    /// <summary>Claimed.</summary>
    public int Total { get; set; }

    public DateOnly TurnsDay { get; set; }
    public int TurnsUsed { get; set; }

    /// <summary>Ids of the characters offered as opponents, until the list is drawn again.</summary>
    public List<string> Opponents { get; set; } = [];
}

/// <summary>The arena's order: the first id holds rank 1.</summary>
sealed class ArenaLadder
{
    public List<string> Ids { get; set; } = [];
}
