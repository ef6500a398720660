/*
 * Checks which socket handlers outlive a room change, how a question is answered, and how joins
 * are spaced and ordered. The tests start from TestGame.Playing, which has already joined a room,
 * so their counts of JOIN_ROOM include that first one. Server events are pushed through the shared
 * wire field and reach the handlers as the game is stepped.
 */
namespace DongHanh.Client.Tests;

public sealed class SocketTests
{
    readonly ScriptedWire wire = new();

    [Fact]
    public void A_room_join_drops_every_handler_but_those_of_what_is_still_shown()
    {
        using var game = TestGame.Playing(wire);
        var (socket, screen, heard) = (NetworkClient.socket, game.Stage.World.Add(new Node()), new List<string>());
        socket.On("PLAIN", _ => heard.Add("plain"));
        socket.OnWhileShown(screen, "FEED", _ => heard.Add("feed"));
        var dropped = socket.Ask("ASKED");

        game.Travel("MapMain");
        PushAll();
        // The feed is heard after the first push and not after this, so exactly one entry proves
        // both that the handler survived the join and that it is silent while its screen is
        // hidden.
        screen.SetActive(false);
        PushAll();

        Assert.Equal(["feed"], heard);
        // The join removes the handler that would have answered, so the question stays open
        // instead of failing.
        Assert.False(dropped.IsCompleted);

        void PushAll()
        {
            foreach (var name in new[] { "PLAIN", "FEED", "ASKED" })
                wire.Push(name);
            game.Step(2);
        }
    }

    [Fact]
    public void A_question_is_escaped_and_takes_one_answer()
    {
        using var game = TestGame.Playing(wire);
        var answer = NetworkClient.socket.AskAsJson("ASKED", "a\",\"b");
        wire.Push("ASKED", 1);
        wire.Push("ASKED", 2);
        game.Step(2);

        Assert.Equal("a\",\"b", wire.EmitsOf("ASKED").Single().Text("value"));
        Assert.True(answer.IsCompletedSuccessfully);
        // The first answer also removes the event's key, so the second push finds no listener.
        Assert.DoesNotContain("ASKED", NetworkClient.socket.keyEventSocketOn);
    }

    [Fact]
    public void Rejoins_are_five_seconds_apart_and_keep_the_one_avatar()
    {
        using var game = TestGame.Playing(wire);
        var avatar = game.Avatar;
        // Pairs of seconds to wait and joins expected in total, the first join included. After 5
        // seconds the second join goes out; 3 seconds later is too soon; another 3 make about 6
        // since the last join, so the third goes out.
        foreach (var (pause, joins) in new[] { (5, 2), (3, 2), (3, 3) })
        {
            game.Play(pause);
            wire.Push("REJOINROM");
            game.Step(3);
            Assert.Equal(joins, wire.EmitsOf("JOIN_ROOM").Count);
        }

        Assert.Same(avatar, game.Avatar);
    }

    [Fact]
    public void Of_two_overlapping_changes_only_the_last_is_shown_and_joined()
    {
        using var game = TestGame.Playing(wire);
        var maps = MapScenesManager.instance;
        maps.LoadScene("MapNui", default, default);
        game.Play(0.1f);
        maps.LoadScene("LangTanThu0_2", "Kênh 2", "LangTanThu0", default, new(3, 4));
        wire.Push(
            "POSITION",
            new
            {
                IDSocket = ScriptedLogin.SocketId,
                x = 40,
                y = 40,
            }
        );
        game.AwaitArrival();

        Assert.Equal(["MapMain", "LangTanThu0_2"], wire.EmitsOf("JOIN_ROOM").Select(join => join.Text("IDRoom")));
        // The position given with the change wins over the 40 that the server pushed while the map
        // was loading.
        Assert.Equal(3, wire.EmitsOf("JOIN_ROOM")[^1].Float("x"));
        Assert.Equal(("LangTanThu0_2", "Kênh 2"), (maps.KeyMapCurrent(), maps.MapName));
    }
}
