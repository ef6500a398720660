namespace DongHanh.LocalServer;

/// <summary>The client's "PlayerStatus".</summary>
public enum Activity
{
    IDE = 0,
    CHECKACTTACK = 1,

    /// <summary>Recovering from a lost PK fight.</summary>
    THUA_PK = 6,

    /// <summary>In a fight, and so unable to walk.</summary>
    WAIT = 7,
}
