using System.Security.Cryptography;

namespace DongHanh.LocalServer;

/// <summary>One-time codes. They are kept outside the store, where a refusal would undo the count of wrong guesses.</summary>
public sealed class MailedCodes(World world, Accounts accounts, Outbox outbox)
{
    const int Guesses = 5;

    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    readonly Dictionary<
        (int Account, string Email),
        (string Digest, DateTimeOffset Expires, int GuessesLeft)
    > pending = [];

    public void Send(Account account, string email)
    {
        var code = RandomNumberGenerator.GetString("0123456789", 6);
        world.OnCommit(() => pending[(account.Id, email)] = (Secrets.Digest(code), world.Now + Lifetime, Guesses));
        outbox.Send(
            email,
            "Mã xác thực Đồng Hành",
            $"Mã OTP của bạn: {code}\nMã có hiệu lực trong {Lifetime.Minutes} phút."
        );
    }

    public void Redeem(Account account, string email, string code)
    {
        var key = (account.Id, email);
        Require(
            pending.TryGetValue(key, out var sent) && sent.Expires > world.Now && sent.GuessesLeft > 0,
            "Mã OTP đã hết hạn. Vui lòng lấy mã mới."
        );
        if (sent.Digest != Secrets.Digest(code.Trim()))
        {
            pending[key] = sent with { GuessesLeft = sent.GuessesLeft - 1 };
            throw Refusal("Mã OTP không đúng.");
        }
        world.OnCommit(() => pending.Remove(key));
    }

    [Post("Users/SendOTP", Public = true)]
    string SendToOwner(string username, string email)
    {
        var account = accounts.Identify(username, email);
        Send(account, account.Email);
        return "Mã OTP đã được gửi tới email của bạn.";
    }
}
