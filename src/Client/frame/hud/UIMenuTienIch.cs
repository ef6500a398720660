/*
 * Builds a star button that unfolds into a tray of three buttons, and lights marks when guild news
 * arrives. Layout makes the controls, and Unfold shows either the star or the tray with its close
 * button. Close is overridden to fold, so the popup itself stays shown. The outer mark goes out
 * when the menu is opened, the inner one when the guild button is clicked.
 */
namespace DongHanh.Client.Frame;

/// <summary>The menu at the right edge: channels, the guild hall and quests. Closing only folds it.</summary>
[Template("Prefabs/UI/Menu/UIMenuTienIch")]
public sealed class UIMenuTienIch : PopupBasic
{
    readonly Button btnTienIch = HudButton("ui/icon-star", "Tiện ích");
    readonly NewsMarker objNewMess = new();
    readonly NewsMarker objNewMessGuild = new();
    readonly HudTray panelListMenu = new(1);
    readonly Button btnBangHoi = HudButton("ui/icon-guild", "Bang hội");

    public override bool BlockWorldInput => false;

    public override void Close() => Unfold(false);

    protected override Widget Layout()
    {
        panelListMenu.Add(HudButton("ui/icon-channel", "Đổi kênh").OnClick(ClickChuyenKenh));
        // Adding the mark gives the mark, so the button goes into the tray first.
        panelListMenu.Add(btnBangHoi.OnClick(ClickBangHoi));
        btnBangHoi.Add(objNewMessGuild);
        panelListMenu.Add(HudButton("ui/icon-quest", "Nhiệm vụ").OnClick(ClickNhiemVu));

        btnTienIch.OnClick(ShowMenu).Add(objNewMess);
        btnClose = IconButton("ui/icon-close", 52).At(Anchor.Centre);
        return Column(btnTienIch, panelListMenu, btnClose).Spaced(2).Wide(136).At(Anchor.TopRight, -14, -105);
    }

    protected override void OnShown()
    {
        objNewMess.SetActive(false);
        objNewMessGuild.SetActive(false);
        // Each showing starts folded and without marks, whatever the last one left.
        Close();
        NetworkClient.socket.OnWhileShown(this, EventSocket.NEW_MESS_HAS_CHIENBANG, _ => MarkGuildNews());
    }

    void MarkGuildNews()
    {
        // Both are lit, since the inner mark is out of sight while the tray is folded.
        objNewMess.SetActive(true);
        objNewMessGuild.SetActive(true);
    }

    void ShowMenu()
    {
        Unfold(true);
        // Decided at each opening, so that a guild joined or left since the last one is taken into
        // account.
        btnBangHoi.SetActive(PlayerManager.player.HasGuild());
        MoveLast();
        objNewMess.SetActive(false);
    }

    void Unfold(bool isOpen)
    {
        btnTienIch.SetActive(!isOpen);
        panelListMenu.SetActive(isOpen);
        btnClose?.SetActive(isOpen);
    }

    void ClickBangHoi()
    {
        objNewMessGuild.SetActive(false);
        // The button's visibility dates from the opening of the tray, so membership is asked again
        // at the click.
        if (!PlayerManager.player.HasGuild())
            return;

        PopupManage.Open<UISanhBangHoi>();
        Close();
    }

    async Task ClickNhiemVu()
    {
        Close();
        // Awaited, so the quest list opens only once the update has finished; the tray has folded
        // by then.
        await QuestManager.EmitUpdateQuest();
        PopupManage.Open<UIDSQuestNew>();
    }

    async Task ClickChuyenKenh()
    {
        UIThongBao.instance.ShowLoading();
        Close();
        var reply = await NetworkClient.socket.Ask(EventSocket.GET_KENH);
        // The loading notice is taken down as soon as the reply is in, before the channels are
        // read and their window opens.
        UIThongBao.instance.Stop();
        var channels = reply["room"].As<List<Channel>>();
        PopupManage.Open<UIChuyenMap>().SetInfo(channels);
    }
}
