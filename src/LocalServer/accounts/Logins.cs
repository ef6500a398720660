using DongHanh.Content;

namespace DongHanh.LocalServer;

/// <summary>Who is logged in. An account has one login and one socket at a time.</summary>
public sealed class Logins(World world, Accounts accounts, Secrets secrets, Guesses guesses)
{
    public const string Expired = "Phiên đăng nhập đã hết hạn. Vui lòng đăng nhập lại.";

    /// <summary>How long a login or a refresh token lasts unused.</summary>
    public static readonly TimeSpan Unused = TimeSpan.FromDays(1);

    /// <summary>How long a refresh token lasts after it has been used, in case the reply with the next one was lost.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMinutes(5);

    static readonly string ClientVersion = ContentFiles.ReadText("app_version.txt")!.Trim();

    readonly Dictionary<int, Login> byAccount = [];

    public Login? ByToken(string token) =>
        byAccount.Values.FirstOrDefault(login => login.Token == token) is { } login && IsCurrent(login)
            ? Used(login)
            : null;

    public void Revoke(Account account, string reason)
    {
        (account.RefreshDigest, account.FormerRefreshDigest) = (null, null);
        if (!byAccount.Remove(account.Id, out var login) || login.Connection is not { } connection)
            return;

        if (world.Characters.Find(login.PlayerId)?.Player is not null)
            connection.Send("THONG_BAO_LOGIN", new { mes = reason });
        Evict(connection);
    }

    /// <summary>Until the character logs in again.</summary>
    public void BarFromBattle(Character character)
    {
        if (Of(character) is { } login)
            login.IsBarredFromBattle = true;
    }

    public bool IsBarredFromBattle(Character character) => Of(character)?.IsBarredFromBattle == true;

    internal bool Attach(Connection connection, string session)
    {
        if (byAccount.Values.FirstOrDefault(login => login.Session == session) is not { } login || !IsCurrent(login))
            return false;

        // A client that reconnects may be back before we notice that its old link has died.
        if (login.Connection is { } stale)
            Evict(stale);
        login.Connection = Used(login).Connection = connection;
        connection.Login = login;
        if (login.IsOwedRejoin)
            world.After(0, () => connection.Send("REJOINROM"));
        login.IsOwedRejoin = false;
        return true;
    }

    internal void Detach(Connection connection)
    {
        if (connection.Login is not { } login || login.Connection != connection)
            return;

        login.Connection = null;
        login.LastUsed = world.Now;
        if (world.Characters.Find(login.PlayerId)?.Player is not { } player)
            return;

        login.IsOwedRejoin = true;
        world.Rooms.Leave(player);
    }

    /// <summary>
    /// The bearer token and the session end here. The refresh token keeps its own rules: the client offers it again on its
    /// login screen, after a log-out as after a restart.
    /// </summary>
    internal void LogOut(Connection connection)
    {
        if (connection.Login is not { } login || login.Connection != connection)
            return;

        Detach(connection);
        byAccount.Remove(login.AccountId);
    }

    [Post("Users/login", Public = true)]
    object LogIn(string userName, string passWord = "", string refreshToken = "")
    {
        var account = accounts.Find(userName);
        var (formerDigest, formerEnds) = (default(string), default(DateTimeOffset));
        if (refreshToken.Length > 0)
            (account, formerDigest, formerEnds) = Refreshing(account, Secrets.Digest(refreshToken));
        else
            guesses.Check(
                "password",
                Accounts.Plain(userName),
                () => account is null ? secrets.MatchesNobody(passWord) : AcceptPassword(account, passWord),
                "Sai tên tài khoản hoặc mật khẩu."
            );

        Revoke(account!, "Tài khoản của bạn vừa đăng nhập ở nơi khác.");
        var login = byAccount[account!.Id] = new(account.Id, account.PlayerId, world.Now)
        {
            IsUnconfirmed = formerDigest is not null,
        };
        var nextRefreshToken = Secrets.NewToken();
        (account.RefreshDigest, account.RefreshIssued) = (Secrets.Digest(nextRefreshToken), world.Now);
        (account.FormerRefreshDigest, account.FormerRefreshEnds) = (formerDigest, formerEnds);
        return new
        {
            IDPlayer = account.PlayerId,
            Authencation = login.Token,
            login.Session,
            RefreshToken = nextRefreshToken,
            VersionCode = ClientVersion,
        };
    }

    /// <summary>The account, and the token that lasts a little longer.</summary>
    (Account, string, DateTimeOffset) Refreshing(Account? account, string digest)
    {
        var now = world.Now;
        if (account?.RefreshDigest == digest && now - account.RefreshIssued < Unused)
            return (account, digest, now + Grace);

        Require(account?.FormerRefreshDigest == digest && now < account.FormerRefreshEnds, Expired);
        return (account, digest, account.FormerRefreshEnds);
    }

    bool AcceptPassword(Account account, string password)
    {
        if (secrets.Matches(account.RecoveryHash, password))
            account.PasswordHash = account.RecoveryHash!;
        else if (!secrets.Matches(account.PasswordHash, password))
            return false;

        account.RecoveryHash = null;
        return true;
    }

    Login? Of(Character character) => byAccount.Values.FirstOrDefault(login => login.PlayerId == character.Id);

    bool IsCurrent(Login login)
    {
        if (login.Connection is not null || world.Now - login.LastUsed < Unused)
            return true;

        byAccount.Remove(login.AccountId);
        return false;
    }

    // The reply that brought it has arrived, so the refresh token before it is spent.
    Login Used(Login login)
    {
        login.LastUsed = world.Now;
        if (login.IsUnconfirmed && world.Table<Account>().Find(login.AccountId) is { } account)
            account.FormerRefreshDigest = null;
        login.IsUnconfirmed = false;
        return login;
    }

    void Evict(Connection connection)
    {
        Detach(connection);
        world.OnCommit(connection.Close);
    }
}
