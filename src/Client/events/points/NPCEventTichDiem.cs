/*
 * Stands on the map as the host of one points event and opens that event's popups from its menu.
 * Place reads the event's key, Appear starts the presence with it, and OnShown fits the host to
 * the open event or hides it. The menu actions look the event up again through OpenEvent, and the
 * ranking is fetched before it is opened.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>The host of a points event: its points shop, its milestones, its guide and, when it has one, its ranking.</summary>
[Template("Prefabs/MapObjects/NPCEventTichDiem")]
public sealed class NPCEventTichDiem : NPCBasic
{
    readonly EventPresence presence = new();
    readonly Label txtTimeEnd = Badge().Tinted(Palette.Critical);
    readonly ButtonMenu btnTopEvent;

    public NPCEventTichDiem()
        : base("contest-master", "Thắng trận lấy điểm, đủ mốc thì đến nhận quà nhé!")
    {
        // Kept in a field, unlike the other choices, because OnShown hides it for an event without
        // a ranking.
        btnTopEvent = Choice("Xếp hạng", ClickTopEvent);
        var time = Add(Pill(txtTimeEnd));
        (time.Position, time.SortingOrder, time.Pivot) = (new(0, -0.6f), WorldOrder.Names, new(0.5f, 1));
    }

    /// <summary>The key of its event, from the map.</summary>
    public string KEY_EVENT { get; private set; } = "";

    /// <summary>
    /// Looked up at each use and never stored, so a choice clicked after the event has closed does
    /// nothing.
    /// </summary>
    EventRespone? OpenEvent => UIEventManager.instance?.IsHaveEventOpen(KEY_EVENT);

    public override void Place(MapObject place)
    {
        base.Place(place);
        KEY_EVENT = place.Text("keyEvent");
    }

    public void ClickShowUIDoiQua()
    {
        if (OpenEvent is { } ev)
            PopupManage.Open<UIDoiDiemTichLuy>().SetInfo(ev);
    }

    public void ClickQuaMoc()
    {
        if (OpenEvent is { } ev)
            PopupManage.Open<UIMocTichDiem>().SetInfo(ev).Forget();
    }

    public void ClickHuongDan()
    {
        if (OpenEvent is { } ev)
            Inform(ev.Description);
    }

    protected override Widget[] Menu() =>
        [
            Choice("Đổi quà", ClickShowUIDoiQua),
            Choice("Quà mốc", ClickQuaMoc),
            Choice("Hướng dẫn", ClickHuongDan),
            btnTopEvent,
        ];

    /// <summary>
    /// KEY_EVENT is empty until Place has run, so Place must come first; OnDestroyed ends what is
    /// begun here.
    /// </summary>
    protected override void Appear() => presence.Begin(this, KEY_EVENT);

    protected override void OnShown()
    {
        // Without an open event there is no end time, name or direction to show, so the host hides
        // itself.
        if (OpenEvent is not { } ev)
        {
            SetActive(false);
            return;
        }

        txtTimeEnd.Text = ev.GetTimeEnd();
        btnTopEvent.SetActive(ev.IsHasTopEvent);
        // A null or empty name keeps the name the host already has.
        if (ev.GetNameNPC() is { Length: > 0 } name)
            DisplayName = name;
        figure.FlipX = ev.GetFilpX();
    }

    protected override void OnDestroyed() => presence.End();

    async Task ClickTopEvent()
    {
        if (OpenEvent is null)
            return;

        UIThongBao.instance.ShowLoading("Xin chờ");
        if (await ScriptsTongs.GetInfoBangXepHang(KEY_EVENT) is not { } board)
            return;

        // A failed request is logged and shown to the player here, so it does not leave this
        // method.
        try
        {
            var contents = await Get("BangXepHangs/bxh")
                .Authorized()
                .With("ID", board.ID)
                .Waiting("Xin chờ")
                .Read<TopPlayerBangXepHang>();
            NPCBangXepHang.Open(board, contents);
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The ranking of {KEY_EVENT} did not come: {failure.Message}");
            UIThongBao.instance.ShowError(failure);
        }
    }
}
