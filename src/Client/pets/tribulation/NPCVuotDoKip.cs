namespace DongHanh.Client.Pets;

/// <summary>Calls the tribulation down on the summit.</summary>
[Template("Prefabs/MapObjects/NPCVuotDoKip")]
public sealed class NPCVuotDoKip() : NPCBasic("herald", "Mây đen đã tụ. Ngươi sẵn sàng chưa?")
{
    readonly Latest trials = new();

    protected override Widget[] Menu() => [Choice("Mở độ kíp", () => ClickMoDoKip().Quietly())];

    protected override void OnShown() =>
        NetworkClient.socket.OnWhileShown(this, EventSocket.TIME_COUNTDOWN_TO_PLAYER, ShowCountdown);

    static void ShowCountdown(JsonData data) =>
        PoolObjectManager.instance.CreateTimeCountDownToPlayer(
            data.Int("s"),
            data.Text("IDSocket"),
            data.Text("iconID")
        );

    // The avatar is gone for a moment while the map changes, and for good after a log-out.
    static bool Is(bool fighting) =>
        GameManager.HasPlayer && (GameManager.player.status == PlayerStatus.WAIT) == fighting;

    async Task ClickMoDoKip()
    {
        var question = await Get("DoKips").With("IDPokemon", PlayerManager.player.IDPokemon).Until(WhileShown).Text();
        if (!await Confirm(question))
            return;

        NetworkClient.socket.Emit(EventSocket.MO_DOKIP);
        // What a won tribulation adds comes with no event: a pet at the top level does not even gain a level.
        var trial = trials.Begin(WhileShown);
        await Wait.Until(() => Is(fighting: true), trial);
        await Wait.Until(() => Is(fighting: false), trial);
        ApiNetwork.instance.ChangeDamagePokemon();
    }
}
