namespace DongHanh.Client.World;

/// <summary>A player's PK points; there is no badge for none.</summary>
public sealed class ButtonIconDiemPK : Button
{
    readonly Label txtInfo = Badge();

    public ButtonIconDiemPK() => Add(Pill(Row(Icon("inline/PK", 36), txtInfo).Spaced(6)).Padded(14, 6));

    public void SetDiem(int diem)
    {
        SetActive(diem != 0);
        txtInfo.Text = $"{diem}";
    }
}
