/*
 * Connects the player to the three-card game through socket events. ClickMoPhong and ClickVaoTran
 * ask the server for a seat, and an accepted reply sets IsHasInGame and IsChuPhong before the
 * matching UIGameBaLa layout opens. That popup sends the bet or the deal, and the answers come
 * back to the handlers registered in Follow. The two flags decide whether a deal or a new hand
 * concerns this player and which layout is opened.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>
/// The three-card table. The player joins the resident's table or opens one of their own as its host; the cards and
/// results appear in bubbles over the players, and the local player's gains and losses reach the wallet.
/// </summary>
[Template("Prefabs/MapObjects/NPC3La")]
public sealed class NPC3La() : NPCBasic("card-dealer", "Ba lá, ai cao nút hơn thì thắng!")
{
    /// <summary>The player has opened or joined a room at this table.</summary>
    public bool IsHasInGame { get; private set; }

    /// <summary>
    /// True once the server has accepted MO_PHONG3LA; joining a room, HostGone and OnHidden clear
    /// it.
    /// </summary>
    public bool IsChuPhong { get; private set; }

    /// <summary>
    /// The popup opened last, kept so that Dealt and HostGone can show or hide it; null until
    /// OpenPopup or NewHand has run.
    /// </summary>
    public UIGameBaLa? uigame3La { get; private set; }

    protected override Widget[] Menu() => [Choice("Mở phòng", ClickMoPhong), Choice("Vào trận", ClickVaoTran)];

    protected override void OnShown()
    {
        base.OnShown();
        // Not awaited, because Follow may have to wait for the connection and OnShown must return
        // at once.
        Follow().Forget();
    }

    // The table is left with its map: coming back, the player is neither seated nor hosting.
    protected override void OnHidden()
    {
        base.OnHidden();
        (IsHasInGame, IsChuPhong) = (false, false);
    }

    async Task Follow()
    {
        // Handlers are registered only once the socket is connected, and the wait is bound to
        // WhileShown.
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, EventSocket.CHIA_BAI, Dealt);
        socket.OnWhileShown(this, EventSocket.LA_BAI, data => PlayerOf(data)?.Chat(data.Text("mes")));
        socket.OnWhileShown(this, EventSocket.DAT_CUOT_3LA, Bet);
        socket.OnWhileShown(this, EventSocket.KET_QUA_DATCUOT, Result);
        socket.OnWhileShown(this, EventSocket.HUY_LAM_CHU_PHONG, _ => HostGone());
        socket.OnWhileShown(this, EventSocket.NEW_VAN_MOI3LA, _ => NewHand());
    }

    public async Task ClickMoPhong()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // The flags change only after an accepted reply, so a refusal leaves the player's present
        // seat as it was.
        var reply = await NetworkClient.socket.Ask(EventSocket.MO_PHONG3LA);
        if (!reply.Bool("status"))
        {
            ErrorNotice(reply.Text("mes"), 3);
            return;
        }

        (IsHasInGame, IsChuPhong) = (true, true);
        OpenPopup().ShowMenu(true);
    }

    public async Task ClickVaoTran()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // A host cannot join as a player too: the success path below would clear IsChuPhong and
        // show the betting layout.
        if (IsChuPhong)
        {
            ErrorNotice("Bạn đang làm chủ phòng!", 3);
            return;
        }

        var reply = await NetworkClient.socket.Ask(EventSocket.VAO_PHONG3LA);
        if (!reply.Bool("result"))
        {
            ErrorNotice(reply.Text("mes"), 3);
            return;
        }

        (IsHasInGame, IsChuPhong) = (true, false);
        OpenPopup().ShowMenu(false);
    }

    UIGameBaLa OpenPopup()
    {
        Close();
        return uigame3La = PopupManage.Open<UIGameBaLa>();
    }

    void Dealt(JsonData data)
    {
        // Deals are ignored until the player has a seat. A refused deal shows the server's message
        // and activates the popup again.
        if (!IsHasInGame)
            return;

        if (data.Bool("result"))
            uigame3La?.SetActive(false);
        else
        {
            ErrorNotice(data.Text("mes"), 3);
            uigame3La?.SetActive(true);
        }
    }

    static void Bet(JsonData data)
    {
        if (!data.Bool("result"))
        {
            ErrorNotice(data.Text("mes"), 3);
            return;
        }

        PlayerOf(data)?.Chat($"<color=red>Đặt cược: {data.Int("sotien")}");
    }

    static void Result(JsonData data)
    {
        // The sign carries the outcome: -5000 lowers the local wallet by 5000 and reads THUA, 0
        // reads HÒA. Bet leaves the wallet alone, so the stake is settled here.
        var change = data.Int("sotienthang");
        if (data.Text("IDSocket") == NetworkClient.IDSocket_Local)
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, change);
        var word =
            change == 0 ? "HÒA"
            : change > 0 ? "THẮNG"
            : "THUA";
        // The host's bubble shows the bare amount, other players' bubbles the word.
        PlayerOf(data)?.Chat(data.Bool("isChuPhong") ? $"{change}" : $"<b><size=.36>{word}");
    }

    void HostGone()
    {
        uigame3La?.SetActive(false);
        if (!IsChuPhong)
            Notice("Chủ phòng đã hết tiền");
        else
        {
            // Only the host role ends; IsHasInGame stays set, so the next NewHand opens the
            // betting layout for the former host.
            IsChuPhong = false;
            Notice("Bạn đã hết tiền");
        }
    }

    void NewHand()
    {
        if (IsHasInGame)
            (uigame3La = PopupManage.Open<UIGameBaLa>()).ShowMenu(IsChuPhong);
    }

    static PlayerMonoBehaviour? PlayerOf(JsonData data) => NetworkClient.FindPlayer(data.TextOrDefault("IDSocket"));
}
