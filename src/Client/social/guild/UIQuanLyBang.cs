/*
 * Asks the player to confirm, then has the server end the membership before the local player and
 * name plate are changed; a request that throws leaves both as they were.
 */
namespace DongHanh.Client.Social;

/// <summary>A member's one action on the guild: leaving it.</summary>
[Template("Prefabs/ANews/BangHoiGames/SanhBangHoi/UIQuanLyBang")]
public sealed class UIQuanLyBang : PopupBasic
{
    /// <summary>
    /// Null unless the opener sets it; the hall passes its own Close.
    /// </summary>
    Action? actionClose;

    public void AddActionRoiBang(Action action) => actionClose = action;

    public async Task ClickRoiBang()
    {
        if (!await Confirm("Bạn có muốn tiếp tục rời bang?"))
            return;

        await Delete("ThanhVienGuilds/roibang").Authorized().Text();
        PlayerManager.player.XoaBang();
        // Reads IDBang after XoaBang has changed it.
        GameManager.player.playerName.SetGuild(PlayerManager.player.IDBang, "");
        actionClose?.Invoke();
        Close();
    }

    protected override Widget Layout() =>
        Window(
            "Quản lý bang",
            Column(
                Body("Rời bang thì điểm cống hiến hôm nay không còn tính cho bang nữa.").Centred(),
                DangerButton("Rời bang").OnClick(ClickRoiBang)
            ),
            760
        );
}
