namespace DongHanh.LocalServer;

/// <summary>Where an owned pet or piece is; "Status" on the wire.</summary>
public enum Whereabouts
{
    /// <summary>Carried, or worn.</summary>
    WEAR,

    /// <summary>In the bag.</summary>
    STORY,
    SELL,
    HET_SELL,
    NHAO,
    LOI_DAI,
}
