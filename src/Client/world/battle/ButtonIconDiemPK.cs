namespace DongHanh.Client.World;

/// <summary>The badge of a player's PK points, which is not there while the player has none.</summary>
public sealed class ButtonIconDiemPK : Row
{
    readonly Label txtInfo = Badge().Tinted(Palette.Paper);

    public ButtonIconDiemPK()
    {
        (Gap, Padding, Background) = (6, new(14, 6), Surfaces.Rounded(Palette.Lacquer, 20, Palette.Ink));
        Add(Icon("ui/icon-sword", 30).At(Anchor.AlongMiddle));
        Add(txtInfo.At(Anchor.AlongMiddle));
        SetActive(false);
    }

    public string Text => txtInfo.Text;

    public void SetDiem(int diem)
    {
        txtInfo.Text = $"PK {diem.ToStringN0()}";
        SetActive(diem != 0);
    }
}
