namespace DongHanh.LocalServer;

/// <summary>Lasts until the account logs in again, the server stops or it has gone a day unused.</summary>
public sealed class Login(int accountId, string playerId, DateTimeOffset now)
{
    public int AccountId => accountId;
    public string PlayerId => playerId;
    public string Token { get; } = Secrets.NewToken();
    public string Session { get; } = Secrets.NewToken();
    public Connection? Connection { get; internal set; }

    /// <summary>Its link broke while it was in a room, which its next link must be asked to join again.</summary>
    internal bool IsOwedRejoin { get; set; }

    /// <summary>While its socket is open it is in use.</summary>
    internal DateTimeOffset LastUsed { get; set; } = now;

    /// <summary>Made with a refresh token, and not yet used: the reply that brought it may have been lost.</summary>
    internal bool IsUnconfirmed { get; set; }

    /// <summary>It has failed too many checks that a human plays, and fights no more.</summary>
    internal bool IsBarredFromBattle { get; set; }
}
