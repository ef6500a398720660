namespace DongHanh.Client.Frame;

// What comes into being with the first room: the local avatar and the HUD.
public sealed partial class GameManager
{
    /// <summary>The local avatar. Always there in the world; before the first room, ask <see cref="HasPlayer"/>.</summary>
    public static PlayerMonoBehaviour player { get; private set; } = null!;
    public static bool HasPlayer => player is not null;

    /// <summary>The healing effect over the local pet, which ends when the pet walks off.</summary>
    public static Node? objHoiMauLocal { get; set; }
    public bool IsKhoiTaoDauGame { get; private set; }

    /// <summary>Shows or hides the left menu and the joystick. They do not come back behind an open popup.</summary>
    public void ShowMenuTienIch(bool isShow)
    {
        var popups = Singleton.Find<PopupManage>();
        if (isShow && popups?.FrontPopup is not null)
            return;

        popups?.GetPopup<UIMenuTrai>(nameof(UIMenuTrai))?.SetActive(isShow);
        Singleton.Find<Controls>()?.Node.SetActive(isShow && HasPlayer);
    }

    public void AnMenuTrai() => PopupManage.Find<UIMenuTrai>()?.HideMenu();

    public async Task KhoiTaoUIBatDauGame()
    {
        if (IsKhoiTaoDauGame)
            return;

        IsKhoiTaoDauGame = true;
        CreatePlayer();
        await AddToHud<UIMenuTrai>();
        await AddToHud<UIMenuPhai>();
        await AddToHud<VatPhamBuffManager>();
        await AddToHud<UIEventManager>();
        await AddToHud<UIChucNangTop>();
        await AddToHud<UICoinGoldPlayer>();
        await AddToHud<ThongBaoGame>();
        ThongBaoGame.instance?.Stop();
        await AddToHud<UIThongBaoVang>();
        await AddToHud<UIMenuTienIch>();
        await AddToHud<UIChatManager>();
        if (UIThuHeThong.IsDue)
            await AddToHud<UIThuHeThong>();
        ShowMenuTienIch(true);
    }

    protected override void OnDestroyed() => (player, objHoiMauLocal) = (null!, null);

    // One a frame, so that building them is never felt.
    static async Task AddToHud<T>()
        where T : Node, new()
    {
        await Wait.NextFrame();
        PopupManage.Open<T>();
    }

    static void CreatePlayer()
    {
        player = PlayerSpawnerManager.instance.SpawnPlayer("localplayer");
        player.Name = player.IDSocket = NetworkClient.IDSocket_Local;
        player.ReLoad(PlayerManager.player);
        // Out of the pool's root, where each change of map would hide it.
        player.SetParent(Stage.Current.World);
        player.Position = GameSetting.PosStartLogin;
        Controls.instance.SetPlayerController(player);
        CameraFollow.instance.SetPlayerTaget(player);
        CameraFollow.instance.JumpToTarget();
        if (PlayerManager.player.DiemPK != 0)
            Wait.Seconds(1).OnCompleted(RemindOfPK);
    }

    static void RemindOfPK() =>
        ErrorNotice(
            $"Nhớ tẩy cờ PK hoặc tiêu diệt {PlayerManager.player.SoQuaiCanGiamPK.ToStringN0()} để giảm cờ, <br>nếu không thua PK bị phạt rất nặng",
            5
        );
}
