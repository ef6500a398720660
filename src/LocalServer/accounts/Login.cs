namespace DongHanh.LocalServer;

/// <summary>Lasts until the account logs in again or the server stops.</summary>
public sealed class Login(int accountId, string playerId)
{
    public int AccountId => accountId;
    public string PlayerId => playerId;
    public string Token { get; } = Secrets.NewToken();
    public string Session { get; } = Secrets.NewToken();
    public Connection? Connection { get; internal set; }

    /// <summary>Its link broke while it was in a room, which its next link must be asked to join again.</summary>
    internal bool IsOwedRejoin { get; set; }
}
