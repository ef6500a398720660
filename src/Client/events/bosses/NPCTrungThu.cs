/*
 * Gives the player three choices: travel to the event's map, its ranking and its gifts. Ranking
 * and gifts each ask the server for the event first, under a loading notice that is stopped once
 * the data is in. The gift list unfolds under the buttons, and picking a gift leads through a
 * confirmation to a single exchange, with no quantity dialog. Opening, closing or showing the NPC
 * folds the list away again.
 */
namespace DongHanh.Client.Events;

/// <summary>The lady of the Mid-Autumn square: the way there, its ranking, and its gifts for the lanterns found there.</summary>
[Template("Prefabs/MapObjects/NPCTrungThu")]
public sealed class NPCTrungThu : NPCBasic
{
    const int TravelDelayMilliseconds = 200;
    static readonly Vector2 Arrival = new(0, 3);

    readonly EventGiftPanel panelDoiQua;

    public NPCTrungThu()
        : base("moon-lady", "Trăng rằm đã lên, vào quảng trường rước đèn với chị nhé!")
    {
        // It unfolds below the menu's buttons, which stay.
        panelDoiQua = new EventGiftPanel(Close, framed: false).Hidden();
    }

    public EventGiftPanel Panel => panelDoiQua;

    public override void OpenMenu()
    {
        base.OpenMenu();
        // Folds away a list left from the last visit, so that gifts appear only after a fresh
        // request.
        panelDoiQua.SetActive(false);
    }

    public override void Close()
    {
        base.Close();
        panelDoiQua.SetActive(false);
    }

    public async Task ClickVaoMap()
    {
        await Wait.Milliseconds(TravelDelayMilliseconds);
        MapScenesManager.instance.LoadScene(nameof(MapScene.QuangTruongTrangRam), Arrival, Arrival);
    }

    public async Task ClickTop()
    {
        UIThongBao.instance.ShowLoading("Xin chờ");
        var board = await Get("EventTrungThus").Read<BangXepHang>();
        TopPlayerBangXepHang contents;
        try
        {
            contents = await Get("EventTrungThus/tops").Authorized().Read<TopPlayerBangXepHang>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The Mid-Autumn ranking did not come: {failure.Message}");
            UIThongBao.instance.ShowError(failure);
            return;
        }
        // Stopped only when both replies are in, just before the ranking opens.
        UIThongBao.instance.Stop();
        NPCBangXepHang.Open(board, contents);
    }

    public async Task ClickDoiQua()
    {
        UIThongBao.instance.ShowLoading("Xin chờ");
        BangXepHang board;
        try
        {
            // The event's id comes from this reply, and both the gift list and the exchange need
            // it, so a failure here ends the attempt.
            board = await Get("EventTrungThus").Read<BangXepHang>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The Mid-Autumn event did not come: {failure.Message}");
            UIThongBao.instance.ShowError();
            return;
        }
        // On null, Load has replaced the loading notice with its error, so nothing is left to
        // stop.
        if (await EventGiftPanel.Load(board.ID) is not { } gifts)
            return;

        UIThongBao.instance.Stop();
        // The captions show the name alone, without the remaining stock, and each press carries
        // the id of the event that the list was loaded for.
        panelDoiQua.Show(gifts, gift => gift.Name, gift => Exchange(board.ID, gift));
    }

    protected override Widget[] Menu() =>
        [
            Choice("Vào Trăng Rằm", ClickVaoMap),
            Choice("Xếp hạng", ClickTop),
            Choice("Đổi quà", ClickDoiQua),
            panelDoiQua,
        ];

    protected override void OnShown() => panelDoiQua.SetActive(false);

    /// <summary>
    /// The count is fixed at 1, so a gift that costs 20 and brings 2 is asked about with just those
    /// figures. Declining sends nothing.
    /// </summary>
    static async Task Exchange(int IDEvent, ShopQuaSellEvent gift)
    {
        var name = await EventGiftPanel.MaterialName(gift);
        if (await Confirm(EventGiftPanel.Question(gift, 1, name)))
            await EventGiftPanel.Exchange(IDEvent, gift, 1);
    }
}
