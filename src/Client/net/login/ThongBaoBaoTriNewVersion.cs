/*
 * Holds two hidden panels over the login screen and shows the one that is asked for. CheckBaoTri
 * reads a status file from the web: maintenance brings up its panel and ends the login window,
 * otherwise the game server is probed and the answer appears as a notice. ShowTaiMoi shows the
 * download panel over the scrim. Both hide all children first, and the back button of either panel
 * leads through Leave to the login screen.
 */
namespace DongHanh.Client.Net;

/// <summary>The panels for a server under maintenance and for fetching the newest version.</summary>
public sealed class ThongBaoBaoTriNewVersion : Widget
{
    readonly Widget bg = new Scrim().Hidden();
    readonly Widget panelThongBaoBaoTri;
    readonly Widget panelTaiGame;

    public ThongBaoBaoTriNewVersion()
    {
        // Added before the panels, so that the scrim lies beneath them.
        Add(bg);
        panelThongBaoBaoTri = AddPanel("ui/icon-anvil", "Máy chủ đang bảo trì.<br>Bạn vui lòng quay lại sau nhé!");
        panelTaiGame = AddPanel(
            "ui/icon-gift",
            "Phiên bản mới nhất luôn có trên trang chủ của trò chơi.",
            PrimaryButton("Tải ngay", UINewVersion.ClickOpenWeb)
        );
    }

    public async Task CheckBaoTri()
    {
        HideChildren();
        bool isUnderMaintenance;
        try
        {
            var status = await Download(StringConnecttionUrl.instance.UrlStatusFile);
            isUnderMaintenance = JsonData.Parse(status.Text).BoolOrDefault("IsServerBaoTri");
        }
        catch (Exception failure) when (failure is RequestFailure or WireException)
        {
            Log.Debug($"The status file could not be read: {failure.Message}");
            return;
        }

        if (!isUnderMaintenance)
        {
            // The status file lives on the web host: whether the game server itself answers is asked of it.
            if (await GameServerAnswers())
                Notice("Máy chủ đang hoạt động bình thường.");
            else
                ErrorNotice("Không thể kết nối máy chủ");
            return;
        }

        // The loading notice is stopped before the panel appears, so that it does not stay over
        // it. The login window is ended as well, and Leave is what brings it back.
        UIThongBao.instance.Stop();
        panelThongBaoBaoTri.SetActive(true);
        PopupManage.Quit<UILogin>();
    }

    /// <summary>Any answer, a refusal too, shows that the game server is up.</summary>
    static async Task<bool> GameServerAnswers()
    {
        var url = StringConnecttionUrl.instance.ConnettionString + "Options/gamesetting";
        var reply = await Stage.Current.Platform.Http.SendAsync(new(HttpMethod.Get, url));
        return !reply.IsNetworkError;
    }

    public void ShowTaiMoi()
    {
        UIThongBao.instance.Stop();
        HideChildren();
        bg.SetActive(true);
        panelTaiGame.SetActive(true);
    }

    /// <summary>
    /// Each panel is added hidden, and its back button comes before any buttons passed in: the
    /// maintenance panel has that one alone, the download panel has two.
    /// </summary>
    Widget AddPanel(string icon, string text, params ReadOnlySpan<Widget> buttons)
    {
        var content = Column(Announcement(icon, text), Buttons([SecondaryButton("Quay lại", Leave), .. buttons]))
            .Spaced(24);
        return Add(new PopIn(Panel(content).Wide(820)).At(Anchor.Centre).Hidden());
    }

    void Leave()
    {
        HideChildren();
        PopupManage.instance.CreateUILogin();
    }
}
