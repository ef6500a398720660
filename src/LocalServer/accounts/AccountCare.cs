/*
 * Serves the requests that recover a password, change a password or email address, and delete an
 * account. Routes marked Public get their account from Accounts.Identify by name and email; the
 * others are handed it. An email change takes two calls, which share the EmailChange state of the
 * account: the first stores the new address and mails the codes, the second redeems them and moves
 * the address over.
 */
namespace DongHanh.LocalServer;

/// <summary>Recovering, changing and ending an account.</summary>
sealed class AccountCare(
    World world,
    Accounts accounts,
    Logins logins,
    Secrets secrets,
    Guesses guesses,
    SecondCode secondCode,
    MailedCodes codes,
    Outbox outbox
)
{
    /// <summary>
    /// PasswordHash is left alone, so the old password goes on working. Asking again overwrites
    /// RecoveryHash, and only the latest mailed password counts.
    /// </summary>
    [Post("Users/QuenMatKhau", Public = true)]
    string Recover(string username, string email)
    {
        var account = accounts.Identify(username, email);
        codes.Ration(account, account.Email);
        (var password, account.RecoveryHash) = secrets.NewPassword();
        outbox.Send(account.Email, "Mật khẩu mới Đồng Hành", $"Mật khẩu mới của bạn: {password}");
        return "Mật khẩu mới đã được gửi tới email của bạn.";
    }

    // Of the client's two screens, the one that sends no name takes nothing but "OK" for success.
    [Post("Users/ChangePassword", Guarded = true)]
    string ChangePassword(Account account, string matKhauCuHas, string matKhauMoiHas, string? username)
    {
        // Only PasswordHash is compared here; a mailed password still waiting in RecoveryHash does
        // not pass as the old one.
        guesses.Check(
            "password",
            account.Username,
            () => secrets.Matches(account.PasswordHash, matKhauCuHas),
            "Mật khẩu cũ không đúng."
        );
        account.PasswordHash = accounts.HashNewPassword(matKhauMoiHas);
        // Neither a mailed password nor an earlier refresh token may outlive the change.
        account.RecoveryHash = account.RefreshDigest = account.FormerRefreshDigest = null;
        return username is null ? "OK" : "Đổi mật khẩu thành công.";
    }

    [Post("Users/otp-doigmail")]
    string BeginEmailChange(Account account, string oldEmail, string newEmail)
    {
        Require(Accounts.HasEmail(account, oldEmail), "Email hiện tại không đúng.");
        Require(!Accounts.HasEmail(account, newEmail), "Email mới phải khác email hiện tại.");
        // There is one pending change to an account, so a new request overwrites the address of
        // the one before.
        var change = account.State<EmailChange>();
        change.NewEmail = Accounts.CheckedEmail(newEmail);
        change.Expires = world.Now + MailedCodes.Lifetime;
        codes.Send(account, account.Email);
        codes.Send(account, change.NewEmail);
        return "Mã OTP đã được gửi tới cả hai email.";
    }

    [Post("Users/xacnhandoigmail")]
    string ConfirmEmailChange(
        Account account,
        Character me,
        string emailHienTai,
        string emailMoi,
        string otp,
        string otp2 = "",
        string maRuongHas = ""
    )
    {
        secondCode.Check(account, maRuongHas);
        var change = account.State<EmailChange>();
        // Both addresses are compared in plain form, so capitals and outer spaces make no
        // difference.
        Require(
            Accounts.HasEmail(account, emailHienTai) && change.NewEmail == Accounts.CheckedEmail(emailMoi),
            "Email không khớp với yêu cầu đã gửi."
        );
        // The first code belongs to the current address and the second to the new one, which shows
        // that the caller reads both mailboxes.
        codes.Redeem(account, account.Email, otp);
        codes.Redeem(account, change.NewEmail, otp2);
        // Payment comes before the address is set, so a refused payment leaves the old address in
        // place.
        me.Pay(Price.Of("DOI_GMAIL"));
        account.Email = change.NewEmail;
        change.Expires = default;
        return "Đổi gmail thành công.";
    }

    [Post("Users/XacThucXoaTaiKhoan", Public = true)]
    string DeleteAccount(string username, string email, string otp)
    {
        var account = accounts.Identify(username, email);
        codes.Redeem(account, account.Email, otp);
        // Comes before Delete, while the account is still in its table.
        logins.Revoke(account, "Tài khoản này đã bị xóa.");
        accounts.Delete(account);
        return "Đã xóa tài khoản.";
    }
}
