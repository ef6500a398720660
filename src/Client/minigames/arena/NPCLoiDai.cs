/*
 * Runs two menus that take turns: the base menu with one choice, and panelMenuChonPet, which that
 * choice puts in its place. OpenMenu asks the server whether the player may enter until the answer
 * is true, and from then on opens at once. The same answer shows or hides objVaoLoiDai, so a
 * refused player still gets the menu, with the defender choice alone.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The arena's keeper: the defender screen, and the way into the arena once the server lets the player in.</summary>
[Template("Prefabs/MapObjects/NPCLoiDai")]
public sealed class NPCLoiDai : NPCBasic
{
    public static readonly Vector2 Entrance = new(0, 3);

    public NPCLoiDai()
        : base("arena-master", "Ai dám bước lên lôi đài?")
    {
        panelMenuChonPet = Add(new NpcMenu(this, "Pet phòng thủ giữ hạng cho bạn cả khi bạn vắng mặt.").Hidden());
        panelMenuChonPet.Choices.Add(Choice("Pet phòng thủ", ClickChonPetPhongThu));
        panelMenuChonPet.Choices.Add(objVaoLoiDai);
    }

    public NpcMenu panelMenuChonPet { get; }
    public ButtonMenu objVaoLoiDai { get; } = Choice("Vào lôi đài", ClickVaoLoiDai).Hidden();

    /// <summary>Once the server has said yes, it is not asked again.</summary>
    public bool IsLoad { get; private set; }

    protected override Widget[] Menu() => [Choice("Lôi đài", ClickShowMenuChonPet)];

    public override void OpenMenu()
    {
        panelMenuChonPet.Close();
        if (IsLoad)
            base.OpenMenu();
        else
            Ask().Forget();
    }

    async Task Ask()
    {
        var reply = await Get("LoiDaiChiens").Authorized().Text();
        // The reply is plain text: "true" or "false" is the verdict, and anything else is shown to
        // the player as an error, with no menu opened.
        if (!bool.TryParse(reply.Trim(), out var mayEnter))
        {
            ErrorNotice(reply);
            return;
        }

        objVaoLoiDai.SetActive(mayEnter);
        // A false is not remembered as an answer, so the next opening asks again.
        IsLoad = mayEnter;
        base.OpenMenu();
    }

    public override void Close()
    {
        base.Close();
        panelMenuChonPet.Close();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        panelMenuChonPet.SetActive(false);
    }

    public void ClickShowMenuChonPet()
    {
        objMenuPanel.SetActive(false);
        panelMenuChonPet.SetActive(true);
    }

    public static void ClickChonPetPhongThu() => PopupManage.Open<UIChonPetLoiDai>();

    public static async Task ClickVaoLoiDai()
    {
        // Any status but IDE ends the call before the wait and the change of scene.
        if (GameManager.player.status != PlayerStatus.IDE)
            return;

        await Wait.Milliseconds(200);
        MapScenesManager.instance.LoadScene(
            nameof(MapScene.LoiDaiChien),
            GameSetting.posistionCameraInMainGame,
            Entrance
        );
    }
}
