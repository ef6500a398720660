/*
 * Lays out a costume's name, layered icon and stats above two renewal columns and a delete button.
 * The constructor builds the widgets once; AddInfo then binds the three actions, makes the panel
 * visible and fills it from the given costume. The panel sends no request itself: renewing and
 * deleting are whatever the caller's actions do, and Close only hides it for the next AddInfo.
 */
namespace DongHanh.Client.Items;

/// <summary>A panel beside a costume that offers two renewals of its period and its deletion.</summary>
public sealed class UIGiaHanThoiTrang : Column
{
    readonly Label txtNameItem = Heading().OneLine().Centred();
    readonly Label txtInfo = Body().FontSize(24).Centred();
    readonly Widget avatarDuoi = new Widget { Background = Surfaces.Rounded(Palette.Well, 16, Palette.WellEdge) };
    readonly Image avatarGiua = new() { ComesWhenPainted = true };
    readonly Image avatarTren = new Image(Art("ui/icon-clock")).Sized(48);
    readonly Label txtGiaHan = Strong().OneLine().Centred();
    readonly Label txtGiaHan1 = Strong().OneLine().Centred();
    readonly ButtonMenu btnGiaHan = PrimaryButton("Gia hạn");
    readonly ButtonMenu btnGiaHan1 = SecondaryButton("Gia hạn");
    readonly ButtonMenu btnXoa = DangerButton("Xóa");

    public UIGiaHanThoiTrang()
    {
        (Gap, Padding, Background) = (14, 28, Surfaces.Rounded(Palette.Paper, 16, Palette.WellEdge));
        var icons = new Widget(avatarDuoi.Floating(Anchor.Fill), avatarGiua.Padded(14), avatarTren.At(Anchor.TopRight))
            .Sized(150)
            .At(Anchor.Centre);
        // Each renewal's label and button share one column, exposed as a property, so that code
        // outside can treat the pair as one widget.
        objGiaHan = Column(txtGiaHan, btnGiaHan).Spaced(8);
        objGiaHan1 = Column(txtGiaHan1, btnGiaHan1).Spaced(8);
        Add(txtNameItem);
        Add(icons);
        Add(txtInfo);
        Add(Row(objGiaHan.Growing(), objGiaHan1.Growing()).Spaced(12));
        Add(btnXoa);
        this.Wide(560);
    }

    public Widget objGiaHan { get; }
    public Widget objGiaHan1 { get; }
    /// <summary>
    /// Stays -1 until the first AddInfo. Close leaves it as it is, so after closing it still names
    /// the last costume shown.
    /// </summary>
    public int IDItem { get; private set; } = -1;
    public string Info => txtInfo.Text;

    /// <summary>Shows the panel for <paramref name="item"/>; each action is the only one of its button.</summary>
    public void AddInfo(Action actionGiaHan, Action actionGiaHan1, Action actionXoa, ThoiTrangModel item)
    {
        btnGiaHan.AddAction(actionGiaHan);
        btnGiaHan1.AddAction(actionGiaHan1);
        btnXoa.AddAction(actionXoa);
        // Undoes the hiding done by Close, so the same panel can serve one costume after another.
        SetActive(true);
        IDItem = item.ID;
        txtNameItem.Text = item.Name;
        avatarGiua.Sprite = SpriteManager.instance.GetSprite(item.IconID, item.Type);
        txtInfo.Text = item.GetChiSo();
    }

    public void Close() => SetActive(false);
}
