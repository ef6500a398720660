/*
 * Offers two ways into the guild brawl: the main click loads the brawl's scene at a fixed spot,
 * while an extra menu choice posts a sign-up and shows the server's reply or the failure's
 * message.
 */
namespace DongHanh.Client.Events;

/// <summary>Signs a guild up for the brawl, and leads to the brawl's field.</summary>
[Template("Prefabs/MapObjects/NPCLoanDauBang")]
public sealed class NPCLoanDauBang()
    : NPCBasicEvent("guild-master", "Loạn chiến bang hội sắp bắt đầu!", "Vào loạn chiến")
{
    static readonly Vector2 Arrival = new(14.9f, -7.9f);

    public override void ClickShowUIDoiQua() => ClickVaoMap();

    public static void ClickVaoMap() =>
        MapScenesManager.instance.LoadScene(nameof(MapScene.LoanChienBang), Arrival, Arrival);

    public static async Task ClickDangKy()
    {
        try
        {
            UIThongBao.instance.Show(await Post("EventLoanChienGuilds/dang-ky").Authorized().Waiting().Text());
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"EventLoanChienGuilds/dang-ky: {failure.Message}");
            ErrorNotice(failure.Message);
        }
    }

    /// <summary>
    /// Slots the sign-up in after the first inherited choice: A, B becomes A, sign-up, B.
    /// </summary>
    protected override Widget[] Menu() =>
        [.. base.Menu().Take(1), Choice("Đăng ký", ClickDangKy), .. base.Menu().Skip(1)];
}
