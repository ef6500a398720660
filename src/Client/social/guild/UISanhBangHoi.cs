/*
 * Loads the guild once per opening, fills the head of the screen from it and hands the same object
 * to the member list, which gives back the player's own entry. bangInfo keeps that object for the
 * buttons: settings and storage need it to tell the guild's owner from other members, and do
 * nothing before the first load is in. The marker on the territory button is separate from this
 * load and follows the socket while the screen is shown.
 */
namespace DongHanh.Client.Social;

/// <summary>A member's home screen of the guild: its emblem, notice, level, fund and members, and the ways to its other screens.</summary>
[Template("Prefabs/ANews/BangHoiGames/SanhBangHoi/UISanhBangHoi")]
public sealed class UISanhBangHoi : PopupBasic
{
    /// <summary>
    /// Set when the screen is created and not cleared here, so it can point to a hall that is
    /// closed at the moment.
    /// </summary>
    public static UISanhBangHoi? instance;

    readonly Image imgIconBang = Picture(150);
    readonly Label txtNameGuild = Heading().OneLine().Literal();
    readonly Label txtKhauHieu = Body();
    readonly Label txtSLThanhVien = Strong().OneLine();
    readonly Label txtLvGuild = Strong().OneLine();
    readonly Bar imgExpLvGuild = Meter(Palette.Jade, 24);
    readonly Label txtExpLvGuild = Caption().OneLine();
    readonly Label txtDiemCongHien = Strong().OneLine();
    readonly Label txtInfoPlayer = Body().OneLine();
    readonly NewsMarker objMessEventChienBang = new();

    /// <summary>
    /// Null until the first load succeeds. CapNhatBang changes this object in place, so the
    /// settings screen opens with the new values without another request.
    /// </summary>
    public BangHoiDetailRespones? bangInfo { get; private set; }
    public UIDanhSachThanhVienGuild uiDSThanhVien { get; } = new();

    public override void LoadData()
    {
        base.LoadData();
        imgIconBang.Sprite = SpriteManager.instance.GetSpriteClan(PlayerManager.player.IDBang);
        Load().Forget();
    }

    /// <summary>After the settings changed them; the notice goes without the label that a load writes.</summary>
    public void CapNhatBang(bool isOn, string khauhieu)
    {
        if (bangInfo is null)
            return;

        (bangInfo.IsAutoDuyetThanhVien, bangInfo.TuyenNgonBangPhai) = (isOn, khauhieu);
        // Members see a text that a player typed, so it goes through Markup.Literal, as in Load,
        // to be shown as written.
        txtKhauHieu.Text = Markup.Literal(khauhieu);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Hidden first, so a marker left from an earlier showing does not stand until the server
        // answers.
        objMessEventChienBang.SetActive(false);
        NetworkClient.socket.OnWhileShown(
            this,
            EventSocket.NEW_MESS_HAS_CHIENBANG,
            reply => objMessEventChienBang.SetActive(reply.Bool("result"))
        );
        // Sent after the listener is in place; the other way round, a quick reply could find
        // nobody listening.
        NetworkClient.socket.Emit(EventSocket.NEW_MESS_HAS_CHIENBANG);
    }

    protected override Widget Layout()
    {
        var head = Row(
            imgIconBang.At(Anchor.Centre),
            Column(txtNameGuild, txtKhauHieu, Row(txtLvGuild, txtSLThanhVien).Spaced(40)).Spaced(6).Growing(),
            Column(txtDiemCongHien, Column(imgExpLvGuild, txtExpLvGuild.Centred()).Spaced(4)).Spaced(10).Wide(360)
        );
        var actions = Column(
                SecondaryButton("Cống hiến", ClickCongHienBang).Small(),
                SecondaryButton("Thiết lập", ClickCapNhatGuild).Small(),
                SecondaryButton("Kho bang", ClickKhoBang).Small(),
                SecondaryButton("Luyện đan", ClickLuyenDan).Small(),
                SecondaryButton("Cửa hàng", ClickShopBang).Small(),
                SecondaryButton("Thời trang", ClickThoiTrangGuild).Small(),
                SecondaryButton("Mỏ bảo thạch", ClickBaoThach).Small(),
                SecondaryButton("Lãnh địa", ClickVaoLanhDiaBang)
                    .Small()
                    .With(button => button.Add(objMessEventChienBang))
            )
            .Spaced(10);
        return Window(
            "Sảnh Bang Hội",
            Column(
                Card(head),
                Row(Column(txtInfoPlayer, uiDSThanhVien.Growing()).Spaced(8).Growing(), actions.Wide(240)).Growing()
            ),
            1500,
            920
        );
    }

    async Task Load()
    {
        // Kept in a variable because it is needed twice: for the request, and to check after the
        // second await whether this load still counts.
        var load = NewLoad();
        var guild = await Get("BangHois").Authorized().Until(load).Read<BangHoiDetailRespones>();
        bangInfo = guild;
        txtNameGuild.Text = guild.NameBang;
        txtKhauHieu.Text = "Công cáo: " + Markup.Literal(guild.TuyenNgonBangPhai);
        txtSLThanhVien.Text = guild.GetSoLuongThanhVienSanhBang();
        txtLvGuild.Text = $"Cấp bang:  <size=48><color=#945129>Lv.{guild.Lv}";
        // A MaxExp of 0 gives an empty bar instead of a division by zero. The cast comes before
        // the division to keep the fraction: 250 of 1000 fills a quarter.
        imgExpLvGuild.Value = guild.MaxExp > 0 ? (float)guild.CurExp / guild.MaxExp : 0;
        txtExpLvGuild.Text = $"{guild.CurExp.ToStringN0()} / {guild.MaxExp.ToStringN0()} xp";
        txtDiemCongHien.Text = guild.DiemCongHien.ToStringN0() + MoneyType.GOLD_GUILD.ToStringIcon();
        // Cleared before the member list loads, so the points of an earlier load do not stand
        // beside the new guild data. The line stays empty if the list holds no entry for the
        // player.
        txtInfoPlayer.Text = "";
        var own = await uiDSThanhVien.SetThanhViens(guild);
        if (own is not null && !load.IsCancellationRequested)
            txtInfoPlayer.Text =
                "- Điểm cống hiến của bạn: "
                + own.DiemTichLuy.ToStringN0()
                + MoneyType.DIEM_CONGHIEN_BANG.ToStringIcon();
    }

    void ClickCapNhatGuild()
    {
        if (bangInfo is null)
            return;

        // One button with two targets: the owner edits the guild, while others get the screen for
        // leaving it. That screen receives this hall's Close, so the hall goes too once the player
        // has left.
        if (bangInfo.ChucVuGuild == ChucVuGuild.CHU_GUID)
            PopupManage.Open<UICapNhatBangHoi>().SetInfo(bangInfo);
        else
            PopupManage.Open<UIQuanLyBang>().AddActionRoiBang(Close);
    }

    void ClickKhoBang()
    {
        // The storage screen is told only whether the player owns the guild, not the exact rank.
        if (bangInfo is not null)
            PopupManage.Open<UIKhoBang>().SetChucVu(bangInfo.ChucVuGuild == ChucVuGuild.CHU_GUID);
    }

    static void ClickCongHienBang() => PopupManage.Open<UICongHienGuild>();

    static void ClickLuyenDan() => PopupManage.Open<UILuyenDan>();

    static void ClickThoiTrangGuild() => PopupManage.Open<UIThoiTrangGuild>();

    /// <summary>The item shop's counter of guild goods, which members pay for with their contribution points.</summary>
    static void ClickShopBang() => PopupManage.Open<UIShopVatPham>().SetInfo(ListTypeItem);

    static readonly ITEM_TYPE[] ListTypeItem = [ITEM_TYPE.SHOP_BANG];

    /// <summary>The gem mine, for an idle player only; the hall closes behind the trip.</summary>
    void ClickBaoThach()
    {
        // Checked before anything happens, so a player who is busy keeps the hall open and gets no
        // notice.
        if (GameManager.player.status != PlayerStatus.IDE)
            return;

        MapChiemBaoThach.ClickBaoThach();
        Close();
    }

    void ClickVaoLanhDiaBang()
    {
        Close();
        NPCSanhBangHoi.VaoLanhDiaBang();
    }
}
