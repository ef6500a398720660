namespace DongHanh.Client.Social;

/// <summary>A member's row in the hall.</summary>
public sealed class ItemThanhVienGuild : Widget
{
    readonly AvatarPlayerUI avatarPlayerUI = new();
    readonly Label txtName = Strong();
    readonly Label txtTimeOnline = Caption().OneLine();
    readonly Label txtDiemCongHien = Body().OneLine();
    readonly Label txtChucVu = Strong().OneLine();
    readonly Label txtLv = Body().OneLine();
    readonly ButtonMenu btnDoiChucVu = SecondaryButton("Chức vụ").Small();
    readonly Button btnClick;
    string namePlayer = "";

    public ItemThanhVienGuild() =>
        btnClick = Add(
            new Button(
                Card(
                    Row(
                            avatarPlayerUI.Wide(90).Tall(110),
                            Column(txtName, txtTimeOnline).Spaced(2).Growing(),
                            // Level and role stand level with the contribution, and a member without a role
                            // leaves no empty line above the level.
                            Column(txtChucVu, txtLv).Spaced(2).Wide(170).At(Anchor.AlongMiddle),
                            txtDiemCongHien.Wide(220).At(Anchor.Centre),
                            // The slot stays when the button does not, so that every row keeps its columns.
                            Stack(btnDoiChucVu.Wide(170).At(Anchor.Centre)).Wide(170)
                        )
                        .Spaced(16)
                )
            )
        );

    public void SetInfo(ThanhVienGuildRespones tv, bool IsShowDoiChucVu)
    {
        avatarPlayerUI.SetAvatar(tv.ThoiTrangWeaerds);
        // Power goes without separators, as the game writes it here.
        txtName.Text = $"{Markup.Literal(tv.Name)}<br><br><sprite name=lucchien> {tv.LucChien}";
        namePlayer = tv.Name;
        txtChucVu.Text = tv.GetChucVu();
        txtChucVu.SetActive(txtChucVu.Text.Length > 0);
        txtLv.Text = $"Lv.{tv.Lv}";
        txtTimeOnline.Text = tv.GetTimeLogin();
        txtDiemCongHien.Text = "C.hiến: " + tv.DiemCongHienHomNay.ToStringN0();
        btnDoiChucVu.SetActive(IsShowDoiChucVu);
        btnDoiChucVu.Clicked.Clear();
        btnClick.Clicked.Clear();
        SetActive(true);
    }

    public string ChucVuText => txtChucVu.Text;

    public bool HasRoleButton => btnDoiChucVu.IsActive;

    public void SetOnline() => txtTimeOnline.Text = "<color=green>Đang online";

    public void ClickDoiChuVu(Action action) => btnDoiChucVu.Clicked.Set(action);

    /// <summary>A tap on the row calls only <paramref name="action"/>; null leaves the row without one.</summary>
    public void AddActionOther(Action? action)
    {
        btnClick.Clicked.Clear();
        if (action is not null)
            btnClick.Clicked.Set(action);
    }

    public string GetName() => namePlayer;
}
