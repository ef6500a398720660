using System.Security.Cryptography;

namespace DongHanh.LocalServer;

/// <summary>
/// One-time codes. They are kept outside the store, where a refusal would undo the count of wrong guesses; wrong guesses
/// also count against the account across its codes, and what a stranger may have mailed to it is rationed.
/// </summary>
public sealed class MailedCodes(World world, Accounts accounts, Guesses guesses, Outbox outbox)
{
    const int Guesses = 5;
    const int LettersAnHour = 5;

    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);
    static readonly TimeSpan BetweenLetters = TimeSpan.FromMinutes(1);

    readonly Dictionary<
        (int Account, string Email),
        (string Digest, DateTimeOffset Expires, int GuessesLeft)
    > pending = [];

    readonly Dictionary<(int Account, string Email), List<DateTimeOffset>> mailed = [];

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

    /// <summary>
    /// For a letter that anybody who knows the name and the address may ask for: refuses it when it comes too soon after the
    /// last ones, and counts it once it is sent.
    /// </summary>
    public void Ration(Account account, string email)
    {
        var now = world.Now;
        var key = (account.Id, email);
        var sent = mailed.GetValueOrDefault(key) ?? [];
        sent.RemoveAll(time => now - time >= TimeSpan.FromHours(1));
        if (sent.Count > 0 && now - sent[^1] < BetweenLetters)
            throw Refusal(
                $"Vui lòng chờ {Math.Ceiling((sent[^1] + BetweenLetters - now).TotalSeconds)} giây rồi lấy mã mới."
            );
        if (sent.Count >= LettersAnHour)
            throw Refusal(
                $"Bạn đã lấy mã quá nhiều lần. Vui lòng thử lại sau {Math.Ceiling((sent[0].AddHours(1) - now).TotalMinutes)} phút."
            );

        world.OnCommit(() =>
        {
            sent.Add(now);
            mailed[key] = sent;
        });
    }

    public void Redeem(Account account, string email, string code)
    {
        var key = (account.Id, email);
        Require(
            pending.TryGetValue(key, out var sent) && sent.Expires > world.Now && sent.GuessesLeft > 0,
            "Mã OTP đã hết hạn. Vui lòng lấy mã mới."
        );
        guesses.Allow("mailed code", account.Username);
        if (sent.Digest != Secrets.Digest(code.Trim()))
        {
            pending[key] = sent with { GuessesLeft = sent.GuessesLeft - 1 };
            guesses.Missed("mailed code", account.Username);
            throw Refusal("Mã OTP không đúng.");
        }
        guesses.Hit("mailed code", account.Username);
        world.OnCommit(() => pending.Remove(key));
    }

    [Post("Users/SendOTP", Public = true)]
    string SendToOwner(string username, string email)
    {
        var account = accounts.Identify(username, email);
        Ration(account, account.Email);
        Send(account, account.Email);
        return "Mã OTP đã được gửi tới email của bạn.";
    }
}
