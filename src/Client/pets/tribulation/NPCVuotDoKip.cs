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

    static bool IsFighting => GameManager.player.status == PlayerStatus.WAIT;

    async Task ClickMoDoKip()
    {
        var question = await Get("DoKips").With("IDPokemon", PlayerManager.player.IDPokemon).Until(WhileShown).Text();
        if (!await Confirm(question))
            return;

        NetworkClient.socket.Emit(EventSocket.MO_DOKIP);
        // What a won tribulation adds comes with no event: a pet at the top level does not even gain a level.
        var trial = trials.Begin(WhileShown);
        await Wait.Until(() => IsFighting, trial);
        await Wait.Until(() => !IsFighting, trial);
        ApiNetwork.instance.ChangeDamagePokemon();
    }
}
