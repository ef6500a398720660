/*
 * Gives upgrade popups one window and one way to load and show a cost. A subclass builds its
 * layout with Sheet, fills the two sides with Compare, calls LoadCost with a token of its own and
 * does the upgrade in CuongHoa, which the button runs. Since Cost is null before the load ends and
 * after hiding, CuongHoa has to expect that.
 */
namespace DongHanh.Client.Pets;

/// <summary>An upgrade that may fail: the thing before and after, the materials, the fee and the odds.</summary>
public abstract class UpgradePopup : PopupBasic
{
    readonly Label txtBefore = Strong().FontSize(28).Centred();
    readonly Label txtAfter = Strong().FontSize(28).Centred().Tinted(Palette.DeepJade);
    readonly Label txtTileThanhCong = Strong().Centred();
    readonly MaterialRow tfNguyenLieu = new();
    readonly Widget arrow = Icon("ui/icon-arrow", 56);
    readonly Widget after;

    protected UpgradePopup() => after = Side("Sau cường hóa", txtAfter);

    /// <summary>Null until it has arrived, and again once the popup is hidden.</summary>
    protected NLCuongHoaRespones? Cost { get; private set; }

    public override void LoadData()
    {
        txtTileThanhCong.Text = "";
        Compare("", "");
    }

    protected abstract Task CuongHoa();

    /// <param name="title">Of the window.</param>
    /// <param name="subject">Stands on the showcase.</param>
    /// <param name="options">Stand beside the button.</param>
    protected Widget Sheet(string title, Widget subject, params ReadOnlySpan<Widget> options)
    {
        var materials = Column(Caption("Nguyên liệu").Centred(), tfNguyenLieu).Spaced(8);
        var terms = Column(
            Row(Side("Hiện tại", txtBefore), arrow, after).Growing(),
            Buttons(Card(materials), Card(txtTileThanhCong.At(Anchor.Centre)))
        );
        var work = Column(
            Well(terms).Growing(),
            Row([.. options, PrimaryButton("C.hóa", CuongHoa).Growing()]).Spaced(32)
        );
        return Window(title, Row(Showcase(subject.At(Anchor.Centre)).Wide(420), work.Growing()).Spaced(24), 1480, 720);
    }

    /// <summary>
    /// An empty second text hides the arrow and the right side, leaving the present state alone.
    /// LoadData starts the popup that way.
    /// </summary>
    protected void Compare(string present, string upgraded)
    {
        (txtBefore.Text, txtAfter.Text) = (present, upgraded);
        arrow.SetActive(upgraded != "");
        after.SetActive(upgraded != "");
    }

    protected async Task LoadCost(int level, TYPE_NGUYENLIEU_CUONGHOA kind, CancellationToken load)
    {
        var notice = UIThongBao.instance.ShowLoading();
        var cost = await ScriptsTongs.GetNguyenLieuCuongHoa(level, kind);
        // UIThongBao is shared, so Stop is called only while this loading notice still stands, or
        // it would take down whatever replaced it. This comes before the check of load, because
        // the notice has to go even if the cost is no longer wanted.
        if (!notice.IsCancellationRequested)
            UIThongBao.instance.Stop();
        if (load.IsCancellationRequested)
            return;
        (Cost, txtTileThanhCong.Text) = (cost, cost.GetInfo());
        CountMaterials();
    }

    /// <summary>
    /// Counts the owned materials afresh from the held Cost, without asking for the cost again.
    /// With no cost, the empty list clears the row.
    /// </summary>
    protected void CountMaterials() => tfNguyenLieu.Show(Cost?.ListNguyenLieu ?? []).Forget();

    protected override void OnHidden()
    {
        base.OnHidden();
        // The next showing must not begin with the cost of the last subject.
        Cost = null;
    }

    static Widget Side(string caption, Label text) =>
        Card(Column(Caption(caption).Centred(), text).Centred()).Growing();
}
