using DongHanh.Content.Maps;

namespace DongHanh.Client.Social;

/// <summary>Keeps the boards that the server offers, and opens the one chosen.</summary>
[Template("Prefabs/MapObjects/NPCBangXepHang")]
public sealed class NPCBangXepHang() : NPCBasic("ranker", "Ai mạnh nhất vùng này? Xem bảng là biết ngay!")
{
    readonly EventPresence presence = new();

    // Shown after the boards' buttons.
    readonly ButtonMenu objClone = SecondaryButton("Để sau").Small();
    bool IsLoad;

    /// <summary>The event that must be open for the NPC to stand here; none for one that always stands.</summary>
    public string KEY_EVENT { get; private set; } = "";

    /// <summary>Opens a board in the popup that it names.</summary>
    public static void Open(BangXepHang board, TopPlayerBangXepHang contents)
    {
        // The key comes from the server, and only ever names a template of the boards' folder.
        if (
            contents.KeyObjectPanelInstall.Length == 0
            || !contents.KeyObjectPanelInstall.All(char.IsAsciiLetterOrDigit)
        )
        {
            Log.Debug($"No board template is called {contents.KeyObjectPanelInstall}.");
            return;
        }

        if (
            PopupManage.instance.CreateObj<UIBangXepHang>(contents.KeyObjectPanelInstall, "BangXepHangs/", "ANews")
            is not { } popup
        )
            return;

        popup.SetDescription(board);
        popup.SetInfo(board.ID, contents.Tops, contents.PlayerInfo);
    }

    public override void Place(MapObject place)
    {
        base.Place(place);
        KEY_EVENT = place.Text("keyEvent");
    }

    public override void OpenMenu()
    {
        if (IsLoad)
        {
            base.OpenMenu();
            return;
        }

        LoadMenu().Quietly();
    }

    protected override void Appear()
    {
        if (KEY_EVENT.Length == 0)
        {
            SetActive(true);
            return;
        }

        presence.Begin(this, KEY_EVENT);
    }

    protected override void OnStarted() => objClone.Clicked.Set(Close);

    protected override void OnDestroyed() => presence.End();

    async Task LoadMenu()
    {
        var menu = objMenuPanel.Choices;
        menu.HideChildren();
        var boards = await Get("BangXepHangs").List<BangXepHang>();
        foreach (var board in boards)
        {
            var button = PoolObjectManager.instance.CreateObj(
                "itemInstallNPCBangXepHang",
                () => SecondaryButton("").Small(),
                menu
            );
            button.SetName(board.Name);
            button.Clicked.Set(() => ClickBoard(board));
        }

        IsLoad = true;
        if (objClone.Parent != menu)
            menu.Add(objClone);
        objClone.MoveLast();
        base.OpenMenu();
    }

    static async Task ClickBoard(BangXepHang board)
    {
        var contents = await Get("BangXepHangs/bxh")
            .Authorized()
            .With("ID", board.ID)
            .Waiting("Xin chờ")
            .Read<TopPlayerBangXepHang>();
        Open(board, contents);
    }
}
