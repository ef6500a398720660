/*
 * Puts one choice on the keeper's menu, which loads the BanMayBay scene with the fixed entrance as
 * the arrival point.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The keeper of the shooting range, who leads into the boss's field.</summary>
[Template("Prefabs/MapObjects/NPCTruongBan")]
public sealed class NPCTruongBan() : NPCBasic("shooting-master", "Chạm vào màn hình để bắn, né đạn của trùm!")
{
    public static readonly Vector2 Entrance = new(0, -5);

    protected override Widget[] Menu() => [Choice("Vào trường bắn", ClickVaoTruongBan)];

    public static void ClickVaoTruongBan()
    {
        // The status is read at the tap; in any status but IDE the tap does nothing.
        if (GameManager.player.status != PlayerStatus.IDE)
            return;

        MapScenesManager.instance.LoadScene(
            nameof(MapScene.BanMayBay),
            GameSetting.posistionCameraInMainGame,
            Entrance
        );
    }
}
