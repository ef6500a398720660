namespace DongHanh.Client.Pets;

/// <summary>Calls the tribulation down on the summit.</summary>
[Template("Prefabs/MapObjects/NPCVuotDoKip")]
public sealed class NPCVuotDoKip() : NPCBasic("herald", "Mây đen đã tụ. Ngươi sẵn sàng chưa?")
{
    protected override Widget[] Menu() => [Choice("Mở độ kíp", () => ClickMoDoKip().Quietly())];

    protected override void OnShown() =>
        NetworkClient.socket.OnWhileShown(this, EventSocket.TIME_COUNTDOWN_TO_PLAYER, ShowCountdown);

    static void ShowCountdown(JsonData data) =>
        PoolObjectManager.instance.CreateTimeCountDownToPlayer(
            data.Int("s"),
            data.Text("IDSocket"),
            data.Text("iconID")
        );

    async Task ClickMoDoKip()
    {
        var question = await Get("DoKips").With("IDPokemon", PlayerManager.player.IDPokemon).Until(WhileShown).Text();
        if (await Confirm(question))
            NetworkClient.socket.Emit(EventSocket.MO_DOKIP);
    }
}
