/*
 * Shows one guild ring and runs the actions on it. SetInfo fills the panel and hides all the
 * action buttons; the caller then adds the actions that suit the viewer, each of which shows its
 * button again. Every action confirms, posts, shows the reply and finally runs the caller's
 * callback, which can reload the list. SetNull returns the panel to its state with no ring chosen.
 */
namespace DongHanh.Client.Social;

/// <summary>The panel beside the guild's rings: who wears the chosen one, how long it keeps its charge, and what may be done.</summary>
public sealed class UIInfoNhanBang : Column
{
    readonly ItemShowcase imgNhanBang = new("Chọn một nhẫn bang để xem");
    readonly Label txtInfoNhanBang = Strong().OneLine();
    readonly Label txtHSD = Body().FontSize(28);
    readonly UIChiSo uiChiSoNhanBang = new();
    readonly ButtonMenu btnThaoNhanBang = DangerButton("Tháo nhẫn");
    readonly ButtonMenu btnMangNhanBang = PrimaryButton("Trao nhẫn");
    readonly ButtonMenu btnGiaHan = SecondaryButton("Gia hạn");
    readonly Widget objShow;

    public UIInfoNhanBang()
    {
        Gap = 16;
        Add(imgNhanBang.Tall(250));
        objShow = Add(Band(Row(Icon("ui/icon-guild", 44), txtInfoNhanBang.Growing().At(Anchor.Left)).Spaced(12)));
        Add(txtHSD);
        Add(uiChiSoNhanBang);
        Add(Spacer());
        Add(Row(btnThaoNhanBang.Growing(), btnGiaHan.Growing(), btnMangNhanBang.Growing()));
    }

    /// <summary>
    /// The ring on display, or null after SetNull and before the first SetInfo.
    /// </summary>
    public NhanBangResponse? Shown { get; private set; }

    public void SetNull()
    {
        Shown = null;
        imgNhanBang.Clear();
        txtInfoNhanBang.Text = txtHSD.Text = "";
        objShow.SetActive(false);
        uiChiSoNhanBang.SetActive(false);
        HideButtons();
    }

    /// <param name="nameWearer">The wearer's name as the member list shows it, empty when not listed.</param>
    public void SetInfo(NhanBangResponse item, string nameWearer)
    {
        // The buttons are hidden before anything else so that actions offered for the previous
        // ring do not linger. Any AddAction call must therefore come after SetInfo.
        Shown = item;
        HideButtons();
        // Whatever kind the record names, its picture is a guild ring's.
        item.InfoItemBase.Type = ITEM_TYPE.NHAN_GUILD;
        imgNhanBang.Show(item.InfoItemBase, item.InfoItemBase.Name);
        // An empty IDPlayer marks a free ring; otherwise the name is escaped, since it is put into
        // a label that may read markup.
        txtInfoNhanBang.Text = item.IDPlayer == "" ? "Chưa có người mang" : Markup.Literal(nameWearer) + " đang mang";
        // A time that cannot be read counts as zero left, so it gives the same text as a charge
        // that has run out.
        var left = item.TimeHSD.IsServerTime() ? item.TimeHSD.ToConvertUTCToLocalTime() : TimeSpan.Zero;
        txtHSD.Text =
            left <= TimeSpan.Zero
                ? "Hết linh khí cần gia hạn."
                : " Gia hạn ngày: " + left.ToString_FormatNgayGio(includeSeconds: true);
        objShow.SetActive(true);
        uiChiSoNhanBang.SetActive(true);
        uiChiSoNhanBang.SetInfo(item);
    }

    /// <summary>
    /// Replaces the button's click action and shows the button; the caller decides who may extend
    /// the ring.
    /// </summary>
    public void AddActionGiaHan(NhanBangResponse item, Action actionSuccess) =>
        Offer(btnGiaHan, () => GiaHan(item, actionSuccess));

    public void AddActionThaoNhanBang(int idNhanBang, Action actionSuccess) =>
        Offer(btnThaoNhanBang, () => ThaoNhanBang(idNhanBang, actionSuccess));

    public void AddActionMangNhanBang(int idNhanBang, Action action) =>
        Offer(btnMangNhanBang, () => MangNhanBang(idNhanBang, action));

    public static Task<string> POST_GiaHan(int idnhan) =>
        Post("NhanBangs/giahan").Authorized().WithBody(new { idnhan }).Waiting().Text();

    public static Task<string> POST_ThaoNhanBang(int idNhanBang) =>
        Post("NhanBangs/thao").Authorized().With("IDNhan", idNhanBang).Waiting().Text();

    public static Task<string> POST_MangNhanBang(int idNhanBang, string iDPlayerNhan) =>
        Post("NhanBangs/mang")
            .Authorized()
            .WithBody(new { IDNhan = idNhanBang, IDPlayerNhan = iDPlayerNhan })
            .Waiting()
            .Text();

    static async Task GiaHan(NhanBangResponse item, Action actionSuccess)
    {
        var question =
            "Bạn có muốn gia hạn nhẫn không?<br><br>Linh khí gia hạn được "
            + item.SecondGiaHan.ToNgayGio()
            + " với giá "
            + item.PriceGiaHan.ToStringN0()
            + item.TypePriceGiaHan.ToStringIcon()
            + ".";
        // Declining ends the flow with no request and no callback.
        if (!await Confirm(question))
            return;

        Notice(await POST_GiaHan(item.ID));
        // Runs only after the request has returned; one that throws skips the callback.
        actionSuccess();
    }

    static async Task ThaoNhanBang(int idNhanBang, Action actionSuccess)
    {
        if (!await Confirm("Bạn có muốn tháo nhẫn bang ra không?"))
            return;

        Notice(await POST_ThaoNhanBang(idNhanBang));
        actionSuccess();
    }

    static async Task MangNhanBang(int idNhanBang, Action action)
    {
        // The member is picked before the question because the question names them. If the list is
        // closed without a pick, this await does not complete, so nothing is asked or posted.
        var (id, name) = await UIKhoBang.PickMember();
        if (
            !await Confirm($"Bạn có muốn tiếp tục gửi nhẫn bang cho <color=green>{Markup.Literal(name)}</color> không?")
        )
            return;

        Notice(await POST_MangNhanBang(idNhanBang, id));
        action();
    }

    /// <summary>
    /// Set rather than Add, so that showing ring after ring leaves one action on the button, the
    /// one for the current ring.
    /// </summary>
    static void Offer(ButtonMenu button, Func<Task> action)
    {
        button.Clicked.Set(action);
        button.SetActive(true);
    }

    /// <summary>
    /// Shared by SetNull and SetInfo; a button returns only through Offer.
    /// </summary>
    void HideButtons()
    {
        btnThaoNhanBang.SetActive(false);
        btnMangNhanBang.SetActive(false);
        btnGiaHan.SetActive(false);
    }
}
