/*
 * Flies paper or colour kites and shows how many are left along with the event points. On showing,
 * three independent requests fill the two counts and the points, so one can fail without holding
 * up the others. DoiQua posts a flight, lowers the local count and asks the server for the points
 * again. SetKite turns a count into label text and button states, both after loading and after a
 * flight.
 */
namespace DongHanh.Client.Events;

/// <summary>Kite flying: the kites held of each kind, flown one or ten at a time, and the event points they bring.</summary>
[Template("Prefabs/Events/UIThaDieu")]
public sealed class UIThaDieu : PopupBasic
{
    const int QuickFlight = 10;

    readonly Label txtDiemTichLuy = Body().FontSize(30).OneLine();
    readonly ButtonMenu btnDoiQua_Giay = SecondaryButton("Thả 1");
    readonly ButtonMenu btnDoiQuaNhanh_Giay = SecondaryButton("Thả 10");
    readonly ButtonMenu btnDoiQua_Mau = SecondaryButton("Thả 1");
    readonly ButtonMenu btnDoiQuaNhanh_Mau = SecondaryButton("Thả 10");
    ItemQuaMuaHe? dieuGiay;
    ItemQuaMuaHe? dieuMau;

    /// <summary>
    /// Usable once Layout has built the two rows; before that the row is null and reading the label
    /// throws.
    /// </summary>
    public Label txtSLDieuGiay => dieuGiay!.txtInfo;
    public Label txtSLDieuMau => dieuMau!.txtInfo;

    public int slDieuGiay { get; private set; }
    public int slDieuMau { get; private set; }

    /// <summary>
    /// The flags pick the kind and the amount: true, true flies ten colour kites. The count is
    /// lowered after the request returns, so an exception from it leaves the count unchanged.
    /// </summary>
    public async Task DoiQua(bool IsDieuMau, bool IsDoiNhanh)
    {
        await Post("EventMuaHeVuiVe/DoiQua")
            .Authorized()
            .With("isdoiquanhanh", $"{IsDoiNhanh}")
            .With("isdieumau", $"{IsDieuMau}")
            .Waiting()
            .Send();
        // Must match what the server takes for a quick flight, as the kites are not counted again
        // here. With 12 held, a quick flight leaves 2.
        var flown = IsDoiNhanh ? QuickFlight : 1;
        if (IsDieuMau)
        {
            slDieuMau -= flown;
            SetUIDieuMau();
        }
        else
        {
            slDieuGiay -= flown;
            SetUIDieuGiay();
        }
        await LoadDiemTichLuy(WhileShown);
    }

    public async Task ClickInfo(bool IsDieuMau) =>
        Inform(await Get("EventMuaHeVuiVe/GetInfoQua").Authorized().With("IsDieuMau", $"{IsDieuMau}").Waiting().Text());

    public void SetDiemTichLuy(string text) =>
        txtDiemTichLuy.Text = $"Điểm tích lũy sự kiện  <i><size=48><color=yellow>{text}";

    public void SetUIDieuGiay() => SetKite(txtSLDieuGiay, slDieuGiay, btnDoiQua_Giay, btnDoiQuaNhanh_Giay);

    public void SetUIDieuMau() => SetKite(txtSLDieuMau, slDieuMau, btnDoiQua_Mau, btnDoiQuaNhanh_Mau);

    // The screen sits beside the HUD rather than over it, and fills itself without the base load.
    protected override void OnShown()
    {
        var showing = WhileShown;
        LoadDieuGiay(showing).Quietly();
        LoadDieuMau(showing).Quietly();
        LoadDiemTichLuy(showing).Forget();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        btnDoiQua_Giay.AddAction(() => DoiQua(false, false));
        btnDoiQuaNhanh_Giay.AddAction(() => DoiQua(false, true));
        btnDoiQua_Mau.AddAction(() => DoiQua(true, false));
        btnDoiQuaNhanh_Mau.AddAction(() => DoiQua(true, true));
    }

    protected override Widget Layout()
    {
        // The first argument names the icon and equals the key that Count sends for the same kind
        // of kite.
        dieuGiay = new("DIEU_GIAY", "Diều giấy", InfoButton(false), btnDoiQua_Giay, btnDoiQuaNhanh_Giay);
        dieuMau = new("DIEU_MAU", "Diều màu", InfoButton(true), btnDoiQua_Mau, btnDoiQuaNhanh_Mau);
        return Window("Thả diều", Column(txtDiemTichLuy, dieuGiay, dieuMau).Spaced(20), 1200);
    }

    Button InfoButton(bool isDieuMau) =>
        IconButton("ui/icon-info").OnClick(() => ClickInfo(isDieuMau)).At(Anchor.Centre);

    async Task LoadDieuGiay(CancellationToken showing)
    {
        slDieuGiay = await Count("DIEU_GIAY", showing);
        SetUIDieuGiay();
    }

    async Task LoadDieuMau(CancellationToken showing)
    {
        slDieuMau = await Count("DIEU_MAU", showing);
        SetUIDieuMau();
    }

    static Task<int> Count(string kite, CancellationToken showing) =>
        Get("KhoItem/GetSoLuongVatPham").Authorized().With("IDImage", kite).Until(showing).Int();

    /// <summary>
    /// A RequestFailure is logged and shown as 0 points; other exceptions pass on to the caller.
    /// </summary>
    async Task LoadDiemTichLuy(CancellationToken showing)
    {
        try
        {
            SetDiemTichLuy(await Get("EventMuaHeVuiVe/GetDiemTichLuy").Authorized().Until(showing).Text());
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            SetDiemTichLuy("0");
        }
    }

    static void SetKite(Label label, int count, ButtonMenu one, ButtonMenu ten)
    {
        // From 10 kites both buttons work; 9 allows single flights, and 0 turns the figure red and
        // disables both.
        label.Text = $"{(count != 0 ? "<color=green>" : "<color=red>")}{count.ToStringN0()}";
        (one.Interactable, ten.Interactable) = (count > 0, count > QuickFlight - 1);
    }
}
