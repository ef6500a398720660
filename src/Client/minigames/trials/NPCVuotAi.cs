/*
 * Leads the player from the keeper's menu into a trial room. ClickVuotAi asks the server over the
 * socket: a true status brings a room ID for Enter, a false one a captcha image. The code typed
 * there goes to LoadVeUIVeVaoAi, which fetches the ticket kinds on offer and opens
 * UIChonTypeVuotAi; a ticket that the server accepts leads back to Enter.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The keeper of the trial gates: a room already open is entered, otherwise a number is read and a ticket chosen.</summary>
[Template("Prefabs/MapObjects/NPCVuotAi")]
public sealed class NPCVuotAi() : NPCBasic("guard", "Qua được ải này mới là anh hùng!")
{
    const int CaptchaSeconds = 60;

    public static readonly Vector2 Entrance = new(0, 3);

    /// <summary>The kinds of entry ticket. The server sends them as numbers, and is answered with their names.</summary>
    public enum TYPE_CHON_VUOTAI
    {
        FREE = 0,
        VE_VUOT_AI = 1,
        PRICE = 2,
    }

    protected override Widget[] Menu() => [Choice("Vượt ải", ClickVuotAi)];

    public static async Task ClickVuotAi()
    {
        if (GameManager.player.status != PlayerStatus.IDE)
            return;

        var reply = await NetworkClient.socket.Ask(EventSocket.CHECK_IDPLAYER_VUOT_AI);
        try
        {
            if (reply.Bool("status"))
                Enter(reply.Text("idroom"));
            else
                ShowCaptchaUI(reply.Text("captchaImage"));
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException or InvalidOperationException)
        {
            // A reply with a missing or unreadable field is only logged, and the player stays
            // where they are.
            Log.Debug($"CHECK_IDPLAYER_VUOT_AI: {error.Message}");
        }
    }

    public static void Enter(string room)
    {
        MapScenesManager.instance.LoadSceneVuotAi(room, GameSetting.posistionCameraInMainGame, Entrance);
        if (AutoManager.instance is { } auto)
            auto.KeyMapVuotAi = MapScene.VuotAi;
    }

    static void ShowCaptchaUI(string image)
    {
        var captcha = PopupManage.Open<UICaptchaNumber>();
        captcha.SetInfo(image, CaptchaSeconds);
        captcha.AddActionToButton(() =>
        {
            // Read before the popup is put away. The code is not checked here: it travels on and
            // is sent along with the chosen ticket.
            var code = captcha.GetCode();
            captcha.Close();
            LoadVeUIVeVaoAi(code).Forget();
        });
    }

    static async Task LoadVeUIVeVaoAi(string code)
    {
        var kinds = await Post("VuotAis").Authorized().Waiting().List<TYPE_CHON_VUOTAI>();
        PopupManage.Open<UIChonTypeVuotAi>().SetInfo(kinds, code);
    }
}
