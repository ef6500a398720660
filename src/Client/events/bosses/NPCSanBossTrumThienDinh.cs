/*
 * Offers an event's gifts inside the NPC's own menu bubble. The menu has two states, the choices
 * or the gift list, and ShowChoices is the switch between them. ClickDoiQua loads the gifts and
 * turns to the list, from which ShowGift leads through a detail dialog and a confirmation to the
 * exchange. Opening, closing or showing the NPC returns it to the choices.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Client.Events;

/// <summary>The envoy of a boss event, who gives its gifts for the scales that the beasts drop.</summary>
[Template("Prefabs/MapObjects/NPCSanBossTrumThienDinh")]
public sealed class NPCSanBossTrumThienDinh : NPCBasic
{
    readonly EventPresence presence = new();
    readonly EventGiftPanel panelDoiQua;
    readonly ButtonMenu btnDoiQua;
    readonly ButtonMenu btnHuongDan;

    const string Greeting = "Thiên Đình ban thưởng cho ai diệt được thủy quái.";

    public NPCSanBossTrumThienDinh()
        : base("heaven-envoy", Greeting)
    {
        // Id, name and guide come from the content catalogue, so the guide can be shown without
        // asking the server.
        var festival = Festival.HostedBy(nameof(NPCSanBossTrumThienDinh));
        infoEvent = new()
        {
            ID = festival.Id,
            Name = festival.Name,
            Description = festival.Guide,
        };
        // The list takes the place of the menu's own buttons, in the same bubble.
        panelDoiQua = new EventGiftPanel(Close, framed: false).Hidden();
        (btnDoiQua, btnHuongDan) = (Choice("Đổi quà", ClickDoiQua), Choice("Hướng dẫn", ClickHuongDan));
    }

    /// <summary>Its event: the id and the guide.</summary>
    public BangXepHang infoEvent { get; }

    public EventGiftPanel Panel => panelDoiQua;

    /// <summary>False while the gift list stands in their place.</summary>
    public bool ShowsChoices => btnDoiQua.IsShown;

    public override void OpenMenu()
    {
        base.OpenMenu();
        ShowChoices(true);
    }

    /// <summary>
    /// The panel's own dismiss button calls this as well, so leaving the list also restores the
    /// choices for the next opening.
    /// </summary>
    public override void Close()
    {
        base.Close();
        ShowChoices(true);
    }

    public void ClickHuongDan()
    {
        UIThongBao.instance.Stop();
        Inform(infoEvent.Description);
    }

    public async Task ClickDoiQua()
    {
        UIThongBao.instance.ShowLoading("Xin chờ");
        await GetDSQuaEvent();
    }

    public async Task GetDSQuaEvent()
    {
        // Null means that Load has already shown the error, so the choices simply stay in place.
        if (await EventGiftPanel.Load(infoEvent.ID) is not { } gifts)
            return;

        ShowChoices(false);
        UIThongBao.instance.Stop();
        panelDoiQua.Show(gifts, EventGiftPanel.WithStock, ShowGift);
    }

    /// <summary>
    /// Returns the widgets built in the constructor, the hidden panel among them, so that
    /// ShowChoices can toggle these same objects later.
    /// </summary>
    protected override Widget[] Menu() => [btnDoiQua, btnHuongDan, panelDoiQua];

    /// <summary>
    /// Paired with presence.End in OnDestroyed.
    /// </summary>
    protected override void Appear() => presence.Begin(this, Festival.HostedBy(nameof(NPCSanBossTrumThienDinh)).Key);

    protected override void OnShown() => ShowChoices(true);

    /// <summary>
    /// Keeps the buttons and the panel opposite to each other, and blanks the greeting while the
    /// list is up.
    /// </summary>
    void ShowChoices(bool show)
    {
        btnDoiQua.SetActive(show);
        btnHuongDan.SetActive(show);
        objMenuPanel.Greeting = show ? Greeting : "";
        panelDoiQua.SetActive(!show);
    }

    protected override void OnDestroyed() => presence.End();

    async Task ShowGift(ShopQuaSellEvent gift)
    {
        // Fetched before the dialog opens, since both the dialog and the later question need the
        // name.
        var name = await EventGiftPanel.MaterialName(gift);
        var detail = PopupManage.Open<UIInfoShopVatPham>();
        detail.SetInfo(gift, name);
        detail.AddActionMua(async () =>
        {
            // Read before the dialog closes, because the question and the exchange both use this
            // count.
            var count = detail.GetSoLuong();
            detail.Close();
            if (await Confirm(EventGiftPanel.Question(gift, count, name)))
                await EventGiftPanel.Exchange(infoEvent.ID, gift, count);
        });
    }
}
