using DongHanh.Content;

namespace DongHanh.LocalServer;

/// <summary>Who is logged in. An account has one login and one socket at a time.</summary>
public sealed class Logins(World world, Accounts accounts, Secrets secrets)
{
    public const string Expired = "Phiên đăng nhập đã hết hạn. Vui lòng đăng nhập lại.";

    static readonly string ClientVersion = ContentFiles.ReadText("app_version.txt")!.Trim();

    readonly Dictionary<int, Login> byAccount = [];

    public Login? ByToken(string token) => byAccount.Values.FirstOrDefault(login => login.Token == token);

    public void Revoke(Account account, string reason)
    {
        account.RefreshDigest = null;
        if (!byAccount.Remove(account.Id, out var login) || login.Connection is not { } connection)
            return;

        if (world.Characters.Find(login.PlayerId)?.Player is not null)
            connection.Send("THONG_BAO_LOGIN", new { mes = reason });
        Evict(connection);
    }

    internal bool Attach(Connection connection, string session)
    {
        if (byAccount.Values.FirstOrDefault(login => login.Session == session) is not { } login)
            return false;

        // A client that reconnects may be back before we notice that its old link has died.
        if (login.Connection is { } stale)
            Evict(stale);
        login.Connection = connection;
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
        if (world.Characters.Find(login.PlayerId)?.Player is not { } player)
            return;

        login.IsOwedRejoin = true;
        world.Rooms.Leave(player);
    }

    [Post("Users/login", Public = true)]
    object LogIn(string userName, string passWord = "", string refreshToken = "")
    {
        var account = accounts.Find(userName);
        if (refreshToken.Length > 0)
            Require(account?.RefreshDigest == Secrets.Digest(refreshToken), Expired);
        else
            Require(account is not null && AcceptPassword(account, passWord), "Sai tên tài khoản hoặc mật khẩu.");

        Revoke(account, "Tài khoản của bạn vừa đăng nhập ở nơi khác.");
        var login = byAccount[account.Id] = new(account.Id, account.PlayerId);
        var nextRefreshToken = Secrets.NewToken();
        account.RefreshDigest = Secrets.Digest(nextRefreshToken);
        return new
        {
            IDPlayer = account.PlayerId,
            Authencation = login.Token,
            login.Session,
            RefreshToken = nextRefreshToken,
            VersionCode = ClientVersion,
        };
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

    void Evict(Connection connection)
    {
        Detach(connection);
        world.OnCommit(connection.Close);
    }
}
