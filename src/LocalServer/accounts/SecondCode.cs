/*
 * Keeps an optional extra code for each account as a hash, and tests it through the shared counter
 * of wrong guesses. Guard is the stricter test: it runs Check and then also refuses while a change
 * of address is pending.
 */
namespace DongHanh.LocalServer;

/// <summary>The level-2 code ("mã rương") that guards spending and destroying.</summary>
public sealed class SecondCode(World world, Secrets secrets, Guesses guesses, MailedCodes codes)
{
    public void Check(Account account, string code)
    {
        // An account that has set no code passes whatever was sent, and no guess is counted.
        if (account.SecondCodeHash is { } hash)
            guesses.Check("second code", account.Username, () => secrets.Matches(hash, code), "Mã rương không đúng.");
    }

    internal void Guard(Account account, string code)
    {
        Check(account, code);
        // A fresh EmailChange holds the earliest possible date, so an account with no change under
        // way passes.
        Require(
            account.State<EmailChange>().Expires <= world.Now,
            "Tài khoản đang tạm khóa cho tới khi đổi xong gmail."
        );
    }

    [Post("MaRuongs/checkmaruong")]
    string Enter(Account account, string maRuongHas)
    {
        Check(account, maRuongHas);
        return "Mở khóa rương thành công.";
    }

    [Post("MaRuongs/TaoMaRuong")]
    void Create(Account account, string maRuongHas)
    {
        Require(account.SecondCodeHash is null, "Bạn đã có đặt mã rương rồi!");
        Set(account, maRuongHas);
    }

    [Post("MaRuongs/DoiMaRuong", Guarded = true)]
    string Change(Account account, string maRuongMoi)
    {
        RequireCode(account);
        Set(account, maRuongMoi);
        return "Đổi mã rương thành công.";
    }

    [Delete("MaRuongs")]
    string Remove(Account account, string otp)
    {
        RequireCode(account);
        // Redeem throws on a wrong or lapsed code, so the hash is cleared only after the mailed
        // code has matched.
        codes.Redeem(account, account.Email, otp);
        account.SecondCodeHash = null;
        return "Đã xóa mã rương.";
    }

    static void RequireCode(Account account) => Require(account.SecondCodeHash is not null, "Bạn chưa có mã rương!");

    void Set(Account account, string code)
    {
        Require(code.Length >= 3, "Mã rương ít nhất 3 ký tự");
        account.SecondCodeHash = secrets.Hash(code);
    }
}
