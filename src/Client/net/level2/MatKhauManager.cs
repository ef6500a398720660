namespace DongHanh.Client.Net;

/// <summary>The gate before spending: an account's second code is asked for once a session, and then sent with each request.</summary>
public sealed class MatKhauManager : Manager<MatKhauManager>
{
    const int MaxWrongEntries = 4;

    static string matacap2 = "";

    int solanNhapSai;

    public bool HasMKCap2 { get; private set; }
    public bool DaNhapMatKhauCap2 { get; set; }

    public static string GetMatKhauCap2() => matacap2.Length > 0 ? matacap2 : "_";

    /// <summary>One account's code must not travel with the requests of the next.</summary>
    public static void ForgetCode() => matacap2 = "";

    /// <summary>On false the code is being asked for, and the caller gives up: the player repeats the action afterwards.</summary>
    public bool CheckMKCap2()
    {
        if (DaNhapMatKhauCap2 || !HasMKCap2)
            return true;

        AskCode().Forget();
        return false;
    }

    public void SetHasMaRuong(bool value) => HasMKCap2 = value;

    public void SetMaKhauCap2(string mk) => (HasMKCap2, matacap2) = (true, mk);

    public void XoaMaRuong() => (DaNhapMatKhauCap2, HasMKCap2, matacap2) = (false, false, "");

    async Task AskCode()
    {
        var code = await UIInputText.Ask(
            "Nhập mã rương:",
            "OK",
            ContentType.Password,
            minLength: GameSetting.MinLenghtMaPin
        );
        try
        {
            Notice(await Post("MaRuongs/checkmaruong").Authorized().With("maruonghas", code).Text());
            (matacap2, DaNhapMatKhauCap2) = (code, true);
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            if (++solanNhapSai >= MaxWrongEntries)
                GameManager.instance.Logout();
        }
        GameManager.instance.ShowMenuTienIch(true);
    }
}
