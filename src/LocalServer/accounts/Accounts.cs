/*
 * Registers, finds and deletes accounts, and holds the rules for names, emails and passwords.
 * Usernames and emails are stored in the form that Plain gives, and lookups convert only their
 * argument, so whatever writes either field must convert it first. Broken rules end in a refusal
 * before anything is stored.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;

namespace DongHanh.LocalServer;

public sealed partial class Accounts(World world, Secrets secrets)
{
    /// <summary>
    /// Letters of any script pass, but a combining accent typed as a separate character does not.
    /// \z is stricter than $, which would allow a line break at the end.
    /// </summary>
    [GeneratedRegex(@"^[\p{L}\d_.-]{2,20}\z")]
    private static partial Regex UsernameRule { get; }

    /// <summary>
    /// The letter must be an unaccented Latin one, and white space is refused: "matkhau1" just
    /// passes with 8 characters, "matkhau" does not.
    /// </summary>
    [GeneratedRegex(@"^(?=.*[A-Za-z])(?=.*\d)\S{8,128}\z")]
    private static partial Regex PasswordRule { get; }

    public static string CheckedEmail(string email)
    {
        email = Plain(email);
        // The parser also accepts a display name before the address; comparing the parsed address
        // with the whole text refuses that form.
        Require(
            email.Length <= 254 && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email,
            "Email không hợp lệ."
        );
        return email;
    }

    public static bool HasEmail(Account account, string email) => account.Email == Plain(email);

    public Account? Find(string username) =>
        world.Table<Account>().Find(account => account.Username == Plain(username));

    /// <summary>For the routes that come without a token.</summary>
    public Account Identify(string username, string email) =>
        Find(username) is { } account && HasEmail(account, email)
            ? account
            : throw Refusal("Tên tài khoản hoặc email không đúng.");

    public string HashNewPassword(string password)
    {
        Require(PasswordRule.IsMatch(password), "Mật khẩu ít nhất 8 ký tự, ít nhất 1 chữ và 1 số");
        return secrets.Hash(password);
    }

    public void Delete(Account account)
    {
        // The name stays taken after the account is gone, since Register looks here too.
        world.State<RetiredNames>().Names.Add(account.Username);
        world.Table<Account>().Remove(account);
        // An account has its PlayerId from registration on, perhaps before any character exists,
        // so finding none is normal.
        if (world.Characters.Find(account.PlayerId) is { } character)
            world.Characters.Delete(character);
    }

    /// <summary>
    /// The invariant culture gives the same result on every machine: " Lan_92 " becomes "lan_92".
    /// </summary>
    internal static string Plain(string text) => text.Trim().ToLowerInvariant();

    [Post("Users/create", Public = true)]
    string Register(string username, string email, string password)
    {
        username = Plain(username);
        Require(UsernameRule.IsMatch(username), "Tên tài khoản cần 2 đến 20 chữ hoặc số, không có khoảng trắng.");
        Require(
            Find(username) is null
                && world.Characters.Named(username) is null
                && !world.State<RetiredNames>().Names.Contains(username),
            "Tên tài khoản đã tồn tại."
        );
        // The email and password are checked while the new row is being built, so a refusal there
        // adds nothing.
        world
            .Table<Account>()
            .Add(
                new()
                {
                    Username = username,
                    Email = CheckedEmail(email),
                    PasswordHash = HashNewPassword(password),
                    PlayerId = world.Characters.NewId(),
                }
            );
        return "Đăng ký thành công.";
    }

    sealed class RetiredNames
    {
        public HashSet<string> Names { get; } = [];
    }
}
