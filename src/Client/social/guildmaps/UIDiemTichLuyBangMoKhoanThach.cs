using System.Globalization;

namespace DongHanh.Client.Social;

/// <summary>Beside the HUD on the gem mine: what the player's guild holds in each zone it has scored in.</summary>
[Template("Prefabs/UI/UIDiemTichLuyBangMoKhoanThach")]
public sealed class UIDiemTichLuyBangMoKhoanThach : PopupBasic
{
    readonly Column lines = Column().Spaced(4);

    /// <summary>Each zone's line, by zone id.</summary>
    public Dictionary<int, Label> dsDiemMoKhaiThac { get; } = [];

    public override bool BlockWorldInput => false;

    public void ChangeDiem(KhuKhaiThac khu)
    {
        if (!dsDiemMoKhaiThac.TryGetValue(khu.ID, out var line))
        {
            line = PoolObjectManager.instance.CreateObj(
                "itemInstallDiemTichLuyBangMoKhoanThach",
                () => HudText(),
                lines
            );
            line.SetActive(true);
            line.Text = $"{khu.Name}:<br>0";
            dsDiemMoKhaiThac[khu.ID] = line;
        }

        if (khu.DiemTichLuy.Find(entry => entry.key == PlayerManager.player.IDBang) is { } ours)
            line.Text = string.Format(CultureInfo.InvariantCulture, "{0}:<br>{1}", khu.Name, ours.value);
    }

    // Part of the HUD: it leaves the menus where they are and loads nothing.
    public override void Close() => SetActive(false);

    protected override Widget Layout() =>
        // Between the event icons above and the quick-use slots below.
        Plate(Column(HudText("Điểm bang").Tinted(Palette.Gold), lines).Spaced(6)).Wide(240).At(Anchor.Right, -24, 170);

    protected override void OnShown()
    {
        foreach (var line in dsDiemMoKhaiThac.Values)
            line.SetActive(false);
        dsDiemMoKhaiThac.Clear();
    }

    protected override void OnHidden() { }
}
