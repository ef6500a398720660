/*
 * Sends the player's throws and counts them down locally, until SetInfo brings the server's figure
 * again. A throw locks the button, and the map unlocks it through SetInteractBtnHook when the next
 * hook is ready or the throw is refused.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The throw button of gold digging and the throws left; part of the HUD while the player digs.</summary>
[Template("Prefabs/DaoVang/UIMapDaoVang")]
public sealed class UIMapDaoVang : PopupBasic
{
    public const string EVENT_SOCKET_throwHook = EventSocket.throwHook;

    public ButtonMenu btnQuangHook { get; } = PrimaryButton("Thả móc");
    public Label txtTurn { get; } = HudText("0").Tinted(Palette.Gold).OneLine();
    public int numberTurn { get; private set; }

    public override bool BlockWorldInput => false;

    protected override Widget Layout()
    {
        btnQuangHook.OnClick(ClickQuangHook);
        return new DraggedBlock(Plate(Row(Column(HudText("Lượt câu"), txtTurn).Spaced(2), btnQuangHook).Spaced(24))).At(
            Anchor.Bottom,
            0,
            36
        );
    }

    protected override void OnShown() => SetInteractBtnHook(true);

    /// <summary>
    /// A throw may have hidden the utility menu, so it is brought back when this panel goes.
    /// </summary>
    protected override void OnHidden() => GameManager.instance.ShowMenuTienIch(true);

    public override void Close() => SetActive(false);

    public void SetInfo(JsonData infohook)
    {
        numberTurn = infohook.Int("Turn");
        txtTurn.Text = numberTurn.ToStringN0();
    }

    public void SetInteractBtnHook(bool isUsable)
    {
        btnQuangHook.Interactable = isUsable;
        GameManager.instance.ShowMenuTienIch(isUsable);
    }

    /// <summary>
    /// With no throws left, nothing is sent. The count drops at once, without waiting for a reply.
    /// </summary>
    void ClickQuangHook()
    {
        if (numberTurn <= 0)
            return;

        GameManager.instance.ShowMenuTienIch(false);
        NetworkClient.socket.Emit(EVENT_SOCKET_throwHook);
        btnQuangHook.Interactable = false;
        numberTurn--;
        txtTurn.Text = numberTurn.ToStringN0();
    }
}
