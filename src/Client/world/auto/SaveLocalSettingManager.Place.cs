/*
 * Records the current map and the avatar's position as auto-play's place, or clears them, and sets
 * AutoManager's trial mode to match; UIAuto saves the record after either call.
 */
namespace DongHanh.Client.Frame;

// The place to which auto-play returns. Neither operation saves the record.
public sealed partial class SaveLocalSettingManager
{
    public static void SaveViTriMap()
    {
        const string trial = nameof(MapScene.VuotAi);
        var (record, maps) = (saveSettingGame, MapScenesManager.instance);
        // Either sign is enough. The fixed name is stored because AutoManager.OnCreated compares
        // with it to resume trial mode.
        var isTrial = AutoManager.instance?.KeyMapVuotAi == MapScene.VuotAi || maps.KeyMapCurrent() == trial;
        (record.IsLuuMAP, record.KeyMap, record.Position) = (
            true,
            isTrial ? trial : maps.KeyMap,
            GameManager.player.WorldPosition
        );
        AutoManager.instance?.SetJoinMapVuotAi(isTrial);
    }

    public static void XoaLuuViTri()
    {
        (saveSettingGame.IsLuuMAP, saveSettingGame.KeyMap, saveSettingGame.Position) = (false, "", Vector2.Zero);
        AutoManager.instance?.SetJoinMapVuotAi(false);
    }
}
