/*
 * Offers role changes and removal for the member given to SetInfo. Each role button asks for
 * confirmation and then runs ChuyenChucVu, which posts the change, shows the reply and closes the
 * dialog. Removal is wholly the caller's action.
 */
namespace DongHanh.Client.Social;

/// <summary>The leader's dialog for one member: a new role, or out of the guild.</summary>
[Template("Prefabs/ANews/BangHoiGames/SanhBangHoi/UIDoiChucVu")]
public sealed class UIDoiChucVu : PopupBasic
{
    readonly AvatarPlayerUI avatar = new();
    readonly Label txtInfo = Strong().Centred();
    readonly ButtonMenu btnKich = DangerButton("Kick");
    readonly ButtonMenu btnChuGuild = SecondaryButton("Bang chủ");
    readonly ButtonMenu btnPhoGuild = SecondaryButton("Phó bang");
    readonly ButtonMenu btnThanhVien = SecondaryButton("Thành viên");

    /// <summary>
    /// Binds the member to all four buttons, so it must run again for each member; otherwise the
    /// clicks would still act on the previous one.
    /// </summary>
    public void SetInfo(ThanhVienGuildRespones item, Action actionKick)
    {
        avatar.SetAvatar(item.ThoiTrangWeaerds);
        txtInfo.Text = item.GetInfo();
        btnKich.Clicked.Set(actionKick);
        Offer(btnChuGuild, item, ChucVuGuild.CHU_GUID, "Bạn có muốn chuyển thành viên thành Bang Chủ?");
        Offer(btnPhoGuild, item, ChucVuGuild.PHO_GUID, "Bạn có muốn chuyển thành viên thành Phó bang?");
        Offer(btnThanhVien, item, ChucVuGuild.THANH_VIEN, "Bạn có muốn xóa chức vụ của thành viên?");
    }

    /// <summary>
    /// Stops before the request when CheckMKCap2 fails, leaving the dialog open. The role travels
    /// as its enum name, for example "PHO_GUID", so renaming an enum value changes what is sent.
    /// </summary>
    public async Task ChuyenChucVu(string IDPlayerThanhVien, ChucVuGuild chucvu)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        Notice(
            await Post("ThanhVienGuilds/ChuyenChucVu")
                .Authorized()
                .With("IDPlayerThanhVien", IDPlayerThanhVien)
                .With("chucvu", $"{chucvu}")
                .Text()
        );
        Close();
    }

    protected override Widget Layout() =>
        Window(
            "Chức vụ",
            Column(avatar.Tall(200).Centred(), txtInfo, Buttons(btnChuGuild, btnPhoGuild, btnThanhVien), btnKich),
            900
        );

    void Offer(ButtonMenu button, ThanhVienGuildRespones member, ChucVuGuild role, string question)
    {
        // The role the member already holds cannot be chosen: for a PHO_GUID member only that
        // button is disabled.
        button.Interactable = member.ChucVu != role;
        button.Clicked.Set(async () =>
        {
            if (await Confirm(question))
                await ChuyenChucVu(member.IDPlayer, role);
        });
    }
}
