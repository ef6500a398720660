/*
 * Lets a seated player send a bet or, as host, the deal. NPC3La opens the popup and calls
 * ShowMenu, which picks one of the two panels built in Layout and clears the previous choice. Both
 * actions send their event and close without waiting, since the answers are handled by NPC3La.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The three-card popup: the six stakes and the bet for a player, the deal for the host. It leaves the HUD be.</summary>
[Template("Prefabs/NPC3La/UIGameBaLa")]
public sealed class UIGameBaLa : PopupBasic
{
    /// <summary>
    /// Button order follows this list: the index a button passes to ChonTienCuot is looked up here,
    /// so index 2 means 20000.
    /// </summary>
    public static readonly IReadOnlyList<int> MucCuot = [5000, 10000, 20000, 30000, 50000, 100000];

    public static UIGameBaLa? instance { get; private set; }

    public override bool BlockWorldInput => false;

    public IReadOnlyList<ButtonMenu> btnMucCuots { get; } = Stake.Buttons(MucCuot);
    public Widget panelDatCuot { get; private set; } = null!;
    public Widget panelChuPhong { get; private set; } = null!;
    /// <summary>
    /// The chosen stake, 0 while none is chosen; ClickDatCuot has it checked by Stake.IsValid
    /// before sending.
    /// </summary>
    public int sotiencuot { get; private set; }

    protected override Widget Layout()
    {
        foreach (var (index, button) in btnMucCuots.Index())
            button.OnClick(() => ChonTienCuot(index));
        panelDatCuot = Column(
                Caption("Chọn mức cược").Centred(),
                Grid(3, [.. btnMucCuots]).Spaced(10),
                PrimaryButton("Đặt cược", ClickDatCuot)
            )
            .Spaced(12);
        panelChuPhong = Column(
                Body("Bạn là chủ phòng. Chờ người chơi đặt cược rồi chia bài.").Centred(),
                PrimaryButton("Chia bài", ClickChiaBai)
            )
            .Spaced(12);
        var close = IconButton("ui/icon-close", 64).OnClick(Close).Floating(Anchor.TopRight, 8, 8);
        return Panel(
                Column(Row(Icon("cards/card-fan", 72), Heading("Ba Lá").Growing()), panelDatCuot, panelChuPhong)
                    .Spaced(12),
                close
            )
            .Wide(560)
            .At(Anchor.Left, 40, -40);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnShown() => GameManager.instance.ShowMenuTienIch(true);

    public void ShowMenu(bool ischuPhong)
    {
        // The panels exclude each other, so a host has no bet button and a player no deal button.
        panelChuPhong.SetActive(ischuPhong);
        panelDatCuot.SetActive(!ischuPhong);
        ResetUI();
    }

    public void ResetUI()
    {
        sotiencuot = 0;
        // -1 is no button's index, so no stake stays marked from the hand before.
        Stake.Mark(btnMucCuots, -1);
        MoveLast();
    }

    public void ChonTienCuot(int index)
    {
        sotiencuot = MucCuot[index];
        Stake.Mark(btnMucCuots, index);
    }

    public void ClickDatCuot()
    {
        if (!Stake.IsValid(sotiencuot))
            return;

        // NPC3La.Bet listens for this same event and shows the accepted stake or the refusal.
        NetworkClient.socket.EmitObject(EventSocket.DAT_CUOT_3LA, new { sotien = sotiencuot });
        Close();
    }

    public void ClickChiaBai()
    {
        NetworkClient.socket.Emit(EventSocket.CHIA_BAI);
        Close();
    }
}
