/*
 * Opens a window when the server's version differs from the app's, unless the player has muted it
 * for the day. Login calls OfferUnlessCurrent, and Close saves or clears the mute according to the
 * check box.
 */
namespace DongHanh.Client.Net;

/// <summary>Tells of a newer version of the game.</summary>
[Template("Prefabs/MsgHeThong/UINewVersion")]
public sealed class UINewVersion : PopupBasic
{
    const string MutedOnDay = STRING_DEFAULT.NOT_SHOW_DOWNLOAD_NEWVERSION;

    readonly Toggle toggleNhacLai = CheckBox("Hôm nay không nhắc lại");

    static ISettingsStore Settings => Stage.Current.Settings;

    public static void OfferUnlessCurrent(string serverVersion)
    {
        // Any difference in the text counts, not only a higher number. The mute is a day of the
        // month: set on the 14th, it no longer holds on the 15th.
        if (serverVersion != GameManager.AppVersion.Get() && Settings.GetInt(MutedOnDay) != Time.LocalNow.Day)
            PopupManage.Open<UINewVersion>();
    }

    public static void ClickOpenWeb() =>
        Stage.Current.Device.OpenUrl(StringConnecttionUrl.instance.ConnettionStringWeb);

    public override void Close()
    {
        base.Close();
        // Closing with the box unticked deletes the stored day, so the next login may offer the
        // version again.
        if (toggleNhacLai.IsOn)
            Settings.SetInt(MutedOnDay, Time.LocalNow.Day);
        else
            Settings.Delete(MutedOnDay);
        Settings.Commit();
    }

    protected override Widget Layout() =>
        Window(
            "Phiên bản mới",
            Column(
                    Announcement("ui/icon-gift", "Đồng Hành đã có phiên bản mới. Hãy tải về để chơi trọn vẹn nhé!"),
                    toggleNhacLai.At(Anchor.Centre),
                    PrimaryButton("Tải ngay", ClickOpenWeb)
                )
                .Spaced(24),
            width: 820
        );
}
