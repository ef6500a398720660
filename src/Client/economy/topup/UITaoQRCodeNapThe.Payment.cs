/*
 * Runs the payment step: it fetches the bank account, downloads the payment picture, and lets the
 * player save the picture and report the transfer. GetInfoTheNganHang drives it, calling
 * SetInfoNapThe for the texts and then DownloadQR for the picture. SoTienNap and IDNganHang carry
 * the chosen amount and account over to the confirmation. The sprite in qrDisplay doubles as the
 * sign that the picture is ready.
 */
namespace DongHanh.Client.Economy;

public sealed partial class UITaoQRCodeNapThe
{
    // The picture service turns away what does not look like a browser.
    const string BrowserAgent =
        "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/120.0.0.0 Safari/537.36";

    readonly Image qrDisplay = new();
    readonly Label txtTenChuThe = Body();
    readonly ButtonMenu btnCoppyStk = SecondaryButton("Copy số tài khoản").Small();
    readonly ButtonMenu btnSaveImageQRCode = SecondaryButton("Lưu ảnh QR").Small();
    /// <summary>
    /// Kept from the moment the account is shown, so that the confirmation reports the same amount
    /// that went into the picture.
    /// </summary>
    int SoTienNap;
    int IDNganHang;

    /// <param name="LinkQRCode">The picture's address, with "{0}" for the amount.</param>
    /// <param name="IsAutoNap">The transfer is matched by the picture alone.</param>
    sealed record TheNganHangInfo(
        int ID,
        string BankAccount,
        string BankName,
        string AccountName,
        string LinkQRCode,
        bool IsAutoNap
    );

    /// <summary>
    /// Derived from the display and not stored apart, so clearing the sprite also withdraws the
    /// right to confirm.
    /// </summary>
    QrPicture? texture => qrDisplay.Sprite as QrPicture;
    bool IsLoadQRCodeDone => texture is not null;

    Widget PaymentLayout() =>
        Row(
                Card(qrDisplay).Padded(14).Wide(500),
                Column(
                        Well(new Scroll(txtTenChuThe)).Growing(),
                        Buttons(btnCoppyStk, btnSaveImageQRCode.OnClick(SaveQrCode)),
                        Body("Bước 2: Chuyển khoản xong thì bấm xác nhận."),
                        Buttons(
                            SecondaryButton("Quay lại", () => ShowPanel(false)),
                            PrimaryButton("Xác nhận", ClickXacNhanChuyenTien)
                        )
                    )
                    .Growing()
            )
            .Spaced(28);

    async Task GetInfoTheNganHang(int sotiennap)
    {
        (qrDisplay.Sprite, txtTenChuThe.Text) = (null, "");
        // The previous account must not be copied while the next one is still on its way.
        btnCoppyStk.SetActive(false);
        // Switching the panel also disables the save button, which DownloadQR enables again.
        ShowPanel(true);

        var theinfo = await Get("NapAtms").Authorized().Waiting().Until(NewLoad()).Read<TheNganHangInfo>();
        // Done before the download, so the account details can be read even if the picture fails.
        SetInfoNapThe(theinfo, sotiennap);
        // For an amount of 50,000 the placeholder becomes 50000, without separators.
        await DownloadQR(theinfo.LinkQRCode.Replace("{0}", $"{sotiennap}"));
    }

    void SetInfoNapThe(TheNganHangInfo theinfo, int amount)
    {
        (SoTienNap, IDNganHang) = (amount, theinfo.ID);
        txtTenChuThe.Text =
            $"Bước 1: Quét QR code bên dưới kiểm tra giúp team đúng người nhận:<br> +Số tài khoản: {theinfo.BankAccount}"
            + $"<br> +Ngân hàng: {theinfo.BankName}<br> +Tên người nhận: {theinfo.AccountName}";
        // An account with IsAutoNap set offers no copying of its number.
        btnCoppyStk.SetActive(!theinfo.IsAutoNap);
        // The action closes over this account, so it has to be set anew for each one that is
        // loaded.
        btnCoppyStk.AddAction(() =>
        {
            theinfo.BankAccount.CopyToClipboard();
            Notice("Đã copy Số tài khoản.");
        });
    }

    async Task DownloadQR(string url)
    {
        UIThongBao.instance.ShowLoading();
        var headers = new Dictionary<string, string> { ["User-Agent"] = BrowserAgent };
        var reply = await Stage.Current.Platform.Http.SendAsync(new(HttpMethod.Get, url) { Headers = headers });
        // On this path and on a decoding failure the sprite stays null, so the picture can be
        // neither saved nor confirmed.
        if (!reply.IsSuccess)
        {
            ErrorNotice($"Tải QR thất bại: {reply}");
            return;
        }

        // Broken base64 or a malformed number in the SVG surfaces as FormatException, an unknown
        // layout or image as InvalidDataException. Both become a notice to the player.
        try
        {
            qrDisplay.Sprite = QrPicture.DecodeQRCode(reply.Body);
        }
        catch (Exception failure) when (failure is InvalidDataException or FormatException or OverflowException)
        {
            ErrorNotice($"Không đọc được ảnh QR: {failure.Message}");
            return;
        }

        UIThongBao.instance.Stop();
        // Enabled only now that the sprite is set, because SaveQrCode relies on texture not being
        // null.
        btnSaveImageQRCode.Interactable = true;
    }

    void SaveQrCode()
    {
        try
        {
            Notice(
                $"Đã lưu QR tại: {Markup.Literal(Stage.Current.Platform.Data.Write(texture!.ToPng(), "QRCode.png"))}"
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            ErrorNotice("Không lưu được ảnh QR.");
        }
    }

    async Task ClickXacNhanChuyenTien()
    {
        // Without a picture on show the click does nothing, so no transfer is reported for an
        // account whose code never appeared.
        if (!IsLoadQRCodeDone)
            return;

        Notice(
            await Post("NapAtms/")
                .Authorized()
                .With("sotien", SoTienNap)
                .With("IDNganHang", IDNganHang)
                .Waiting()
                .Text()
        );
        // Comes after the reply; if the request throws, the popup stays open and the player can
        // confirm again.
        Close();
    }
}
