using DongHanh.Client.Tests.World;

namespace DongHanh.Client.Tests.Net;

public sealed class OddEventTests
{
    const int FramesPerSpawn = 3;

    // A payload may be turned down, name art that we lack, or hold a text that looks bad. Any other complaint is a fault.
    static readonly string[] Tolerated =
    [
        nameof(WireException),
        "COLLISION_MAP: ",
        "Prefabs/Spells/",
        "Missing sprite",
        "overflows its box",
        "is shown as text",
        "does not fit its parent",
        "below the badge's 12",
    ];

    static readonly Dictionary<string, Action> HeardWhileShown = new()
    {
        [EventSocket.SONGUOIONLINE] = () => PopupManage.Open<UIChuyenMap>(),
        [EventSocket.TIME_COUNTDOWN_TO_PLAYER] = () =>
            PoolObjectManager.instance.GetObject<NPCVuotDoKip>(nameof(NPCVuotDoKip)),
    };

    [Fact]
    public void After_any_odd_payload_the_next_good_event_works()
    {
        List<string> events;
        using (Staged())
            events = [.. NetworkClient.socket.keyEventSocketOn.Distinct().Except([EventSocket.LOG_OUT])];

        Assert.Contains(EventSocket.TAKEDAMAGE, events);
        Assert.All(events.Concat(HeardWhileShown.Keys), Withstand);
    }

    static Battlefield Staged()
    {
        var field = new Battlefield();
        field.Send(EventSocket.SPWAN_PLAYER, OddPayloads.Sound(EventSocket.SPWAN_PLAYER));
        Assert.Contains(OddPayloads.Neighbour, NetworkClient.serverPlayer.Keys);
        field.Wire.Reply("POST Pokemons/ChangeChiSo", Battlefield.Carried("ga"));
        return field;
    }

    static void Withstand(string ev)
    {
        using var field = Staged();
        var game = field.Game;
        Array.ForEach(Tolerated, game.Log.Allow);
        HeardWhileShown.GetValueOrDefault(ev)?.Invoke();
        game.PlayUntil(() => NetworkClient.socket.keyEventSocketOn.Contains(ev));
        var random = new Random(1);

        game.Stage.Input.PressKey(Key.Right, default);
        SendSpoiled();
        game.Stage.Input.ReleaseKey(Key.Right);
        field.SpawnPet(Battlefield.Me, "ga");
        field.SpawnMonster(Battlefield.Foe);
        field.Begin();
        SendSpoiled();

        game.Log.Lines.Clear();
        field.Send(ev, OddPayloads.Sound(ev));
        field.SpawnMonster("m2");
        field.Send(EventSocket.THONG_BAO, new { mes = "Vẫn nghe rõ" });
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(nameof(WireException)));
        Assert.Contains("m2", NetworkClient.serverEnemy.Keys);
        Assert.Equal("Vẫn nghe rõ", game.Notice);

        void SendSpoiled()
        {
            foreach (var payload in OddPayloads.Spoiled(ev, random))
            {
                field.Wire.Push(ev, payload);
                game.Step(FramesPerSpawn);
            }
            game.Stage.Draw();
            game.Play(1);
        }
    }
}
