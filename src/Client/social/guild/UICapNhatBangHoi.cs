/*
 * Edits a guild's settings and sends them to the server. SetInfo keeps the given notice and
 * acceptance flag as a baseline, and the two change handlers compare the controls with it, so that
 * the update button is enabled only while something differs. Saving hands the new values to the
 * hall, if there is one, and hides the popup. Renaming is a separate paid request with its own
 * price and prompt.
 */
namespace DongHanh.Client.Social;

/// <summary>The leader's settings: the notice, automatic acceptance and a new name.</summary>
[Template("Prefabs/ANews/BangHoiGames/SanhBangHoi/UICapNhatBangHoi")]
public sealed class UICapNhatBangHoi : PopupBasic
{
    readonly TextField inputKhauHieu = new() { Placeholder = "Công cáo", CharacterLimit = 80 };
    readonly Label txtNameBang = Heading().OneLine().Literal();
    readonly Image avatarGuild = Picture(120);
    readonly Toggle toggleDuyetThanhVien = CheckBox("Tự động duyệt thành viên");
    readonly ButtonMenu btnCapNhat = PrimaryButton("Cập nhật");
    readonly ButtonMenu btnDoiTenBang = SecondaryButton("Đổi tên bang");
    /// <summary>
    /// The notice and the flag as SetInfo last received them; an edit counts as a change only
    /// against these two.
    /// </summary>
    string khauhieu = "";
    bool IsDuyetThanhVien;

    /// <summary>
    /// The baseline is stored before the controls are filled, so a change handler that runs
    /// meanwhile compares with this guild's values. The update button is switched off after that,
    /// whatever a handler decided.
    /// </summary>
    public void SetInfo(BangHoiDetailRespones bangInfo)
    {
        (khauhieu, IsDuyetThanhVien) = (bangInfo.TuyenNgonBangPhai, bangInfo.IsAutoDuyetThanhVien);
        txtNameBang.Text = bangInfo.NameBang;
        inputKhauHieu.Text = khauhieu;
        toggleDuyetThanhVien.IsOn = IsDuyetThanhVien;
        btnCapNhat.Interactable = false;
        btnDoiTenBang.SetActive(bangInfo.ChucVuGuild == ChucVuGuild.CHU_GUID);
    }

    public override void LoadData()
    {
        base.LoadData();
        avatarGuild.Sprite = SpriteManager.instance.GetSpriteClan(PlayerManager.player.IDBang);
    }

    /// <summary>
    /// Either difference is enough to enable the button. With the flag stored as off, ticking the
    /// box enables it, and unticking disables it again unless the notice differs too.
    /// </summary>
    public void ChangeKhauHieu(string value) =>
        btnCapNhat.Interactable = value != khauhieu || toggleDuyetThanhVien.IsOn != IsDuyetThanhVien;

    public void ChangeToggle(bool value) =>
        btnCapNhat.Interactable = value != IsDuyetThanhVien || inputKhauHieu.Text != khauhieu;

    /// <summary>
    /// The price is fetched first because the prompt shows it. A failed CheckMKCap2 ends the flow
    /// before anything is posted.
    /// </summary>
    public async Task ClickDoiTenBang()
    {
        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.DOI_TEN_BANG);
        var name = await UIInputText.Ask("Đổi tên bang", $"-{price}{money.ToStringIcon()}", ContentType.Standard);
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var reply = await Post("BangHois/doiten").Authorized().With("newname", name.Trim()).WithCode().Waiting().Text();
        // Reached only once the request has returned; a price of 500 is passed as -500.
        ApiNetwork.instance.SetTienBuy(money, -price);
        Notice(reply);
    }

    protected override Widget Layout()
    {
        inputKhauHieu.Changed.Add(() => ChangeKhauHieu(inputKhauHieu.Text));
        toggleDuyetThanhVien.Changed.Add(ChangeToggle);
        return Window(
            "Thiết lập bang",
            Column(
                Row(
                    avatarGuild.At(Anchor.Centre),
                    // A small button is as wide as its caption, not a bar across the window with a squint of text.
                    Column(txtNameBang, btnDoiTenBang.OnClick(ClickDoiTenBang).Small().At(Anchor.Left)).Growing()
                ),
                Captioned("Công cáo", inputKhauHieu),
                toggleDuyetThanhVien,
                btnCapNhat.OnClick(ClickCapNhat)
            ),
            980
        );
    }

    async Task ClickCapNhat()
    {
        // Both values are read before the request, so edits made while it runs do not reach the
        // hall as saved ones.
        var (notice, isOn) = (inputKhauHieu.Text, toggleDuyetThanhVien.IsOn);
        await Post("BangHois/CapNhatInfoGuild")
            .Authorized()
            .With("khauhieu", notice.Trim())
            .With("IsAutoDuyetThanhVien", isOn ? "True" : "False")
            .Waiting()
            .Text();
        UISanhBangHoi.instance?.CapNhatBang(isOn, notice);
        SetActive(false);
    }
}
