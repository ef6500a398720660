/*
 * Offers three menu actions on the code that locks the chest: set, change and remove. Each handler
 * checks the state held in Gate, asks for input and confirmation, and sends its request through
 * Conclude, which calls Close whether the request succeeds or fails. Gate and the player's flag
 * are changed only after the awaited request, so one that throws leaves them as they were. Removal
 * runs in two stages: a one-time code is sent to an email address, then typed in to finish the
 * deletion.
 */
namespace DongHanh.Client.Net;

/// <summary>The locksmith, who sets, changes and removes the level-2 code.</summary>
[Template("Prefabs/MapObjects/NPCThoKhoa")]
public sealed class NPCThoKhoa() : NPCBasic("locksmith", "Rương có khóa, ngủ mới ngon!")
{
    static MatKhauManager Gate => MatKhauManager.instance;

    protected override Widget[] Menu() =>
        [
            Choice("Đặt mã rương", ClickDatMaRuong),
            Choice("Đổi mã rương", ClickDoiMaRuong),
            Choice("Xóa mã rương", ClickXoaMaRuong),
        ];

    /// <summary>
    /// The text ends inside an open orange tag, so whatever a caller appends is shown in orange.
    /// The first round of removal appends its hint about the emailed code; the second passes the
    /// question as it is.
    /// </summary>
    static string RemovalQuestion(int left) =>
        $"Bạn có muốn tiếp tục xóa mã rương?\nClick <color=green>{left}</color> để xóa<br><color=orange>";

    /// <summary>
    /// The second prompt accepts only text equal to the first, so the value returned is the code
    /// that already passed the length check. A check that returns null accepts the text.
    /// </summary>
    static async Task<string> AskNewCode(string title)
    {
        var code = await UIInputText.Ask(
            title,
            "Next",
            ContentType.Password,
            typed =>
                typed.Length < GameSetting.MinLenghtMaPin
                    ? $"Mã rương ít nhất {GameSetting.MinLenghtMaPin} ký tự"
                    : null
        );
        return await UIInputText.Ask(
            "Nhập lại mã pin:",
            "OK",
            ContentType.Password,
            typed => typed != code ? "Mã rương không khớp!" : null
        );
    }

    async Task ClickDatMaRuong()
    {
        if (Refuses(Gate.HasMKCap2, "Bạn đã có đặt mã rương rồi!"))
            return;

        var code = await AskNewCode("Nhập mã pin:");
        if (!await Confirm("Bạn có muốn tiếp tục đặt mã rương"))
            return;

        // The server goes first: if this request throws, the lines below are skipped and the
        // client does not believe in a code that was never stored.
        await Conclude(Post("MaRuongs/TaoMaRuong").With("maruonghas", code));
        Gate.SetMaKhauCap2(code);
        PlayerManager.player.IsHasMaRuong = true;
        Notice("Tạo mã rương thành công.");
    }

    async Task ClickDoiMaRuong()
    {
        // The order matters: CheckMKCap2 is reached only when a code exists, and a false from it
        // ends the click with no message from here.
        if (Refuses(!Gate.HasMKCap2, "Bạn chưa có mã rương!") || !Gate.CheckMKCap2())
            return;

        var code = await AskNewCode("Nhập mã pin mới:");
        if (!await Confirm("Bạn có muốn đổi mã rương"))
            return;

        Notice(await Conclude(Post("MaRuongs/DoiMaRuong").WithCode().With("maruongmoi", code)));
        // The code entered earlier has just been replaced, so the mark that it was entered is
        // taken back. A failed request never gets here.
        Gate.DaNhapMatKhauCap2 = false;
        PlayerManager.player.IsHasMaRuong = true;
    }

    async Task ClickXoaMaRuong()
    {
        if (Refuses(!Gate.HasMKCap2, "Bạn chưa có mã rương!"))
            return;

        var email = await UIInputText.Ask("Nhập email đăng ký tài khoản:", "Ok", ContentType.Email);
        if (
            !await ConfirmThrice(left =>
                RemovalQuestion(left) + "[Sau khi xác nhận bạn sẽ nhận 1 mã otp ở gmail. Nhập mã để xóa.]"
            )
        )
            return;

        UIThongBao.instance.ShowLoading();
        var (isSent, text) = await ScriptsTongs.SendOTP(email);
        if (!isSent)
        {
            ErrorNotice(text);
            return;
        }

        // A prompt that opens clears the notice, so it comes first.
        var removal = ShowNhapMaOtp();
        Notice(text);
        // Awaited rather than dropped, so that a failure during the removal still reaches whoever
        // awaits this click.
        await removal;
    }

    async Task ShowNhapMaOtp()
    {
        var otp = await UIInputText.Ask("Nhập mã otp:", "Xóa", ContentType.Standard);
        if (!await ConfirmThrice(RemovalQuestion))
            return;

        Notice(await Conclude(Delete("MaRuongs").With("otp", otp)));
        Gate.XoaMaRuong();
    }

    /// <summary>
    /// Hands the condition back unchanged, so that a handler can test and leave in one line. The
    /// error and the Close happen only when it is true.
    /// </summary>
    bool Refuses(bool isRefused, string reason)
    {
        if (isRefused)
        {
            ErrorNotice(reason);
            Close();
        }
        return isRefused;
    }

    async Task<string> Conclude(CustomRequestHelper request)
    {
        // There is no catch: a failure passes through to the handler after Close has run, and so
        // skips the handler's success steps.
        try
        {
            return await request.Authorized().Waiting().Text();
        }
        finally
        {
            Close();
        }
    }
}
