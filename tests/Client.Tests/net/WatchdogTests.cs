/*
 * Checks the watchdog that probes the room and sends the player back to the login screen when the
 * room stays silent or unhealthy. The wire scripts the answers to the probe and to JOIN_ROOM, and
 * game time is then played up to just before and just after a limit, so both sides of it are
 * checked.
 */
namespace DongHanh.Client.Tests;

public sealed class WatchdogTests
{
    const string Probe = "HAS_PLAYER_INMAP";

    /// <summary>
    /// A null status means that no answer is pushed. An answer of true counts against the player
    /// just as silence does, and false is the healthy one.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Three_probes_without_a_healthy_answer_log_out_after_24_seconds(bool? status, bool logsOut)
    {
        var wire = new ScriptedWire();
        using var game = TestGame.Playing(wire);
        wire.When(
            Probe,
            _ =>
            {
                if (status is not null)
                    wire.Push(Probe, new { status });
            }
        );
        game.Play(10);
        Assert.Empty(wire.EmitsOf(Probe));

        CheckMapError.instance.StartCheck();
        game.Play(23.5f);
        // All three probes are out by 23.5 seconds, yet the logout waits; the next second crosses
        // the 24.
        Assert.Equal((3, false), (wire.EmitsOf(Probe).Count, game.IsOpen<UILogin>()));
        game.Play(1);

        Assert.Equal(logsOut, game.IsOpen<UILogin>());
    }

    [Fact]
    public void A_room_that_never_answers_the_login_ends_at_the_login_screen()
    {
        var wire = new ScriptedWire();
        wire.ScriptLogin();
        wire.When("JOIN_ROOM", _ => { });
        // The probe is answered but the join isn't, and the login must end between 20 and 25
        // seconds.
        wire.When(Probe, _ => wire.Push(Probe, new { status = true }));
        using var game = new TestGame(wire);
        game.LogIn();
        game.Play(20);
        Assert.False(game.IsOpen<UILogin>());

        game.PlayUntil(game.IsOpen<UILogin>, 5);
    }

    [Fact]
    public void The_reconnect_routine_joins_the_room_again_on_a_new_socket()
    {
        var wire = new ScriptedWire();
        using var game = TestGame.Playing(wire);

        CheckMapError.WaitConnectSocket("again").Forget();
        game.Play(3.2f);

        Assert.Equal(("again", 2, ""), (wire.Connections[^1]["session"], wire.EmitsOf("JOIN_ROOM").Count, game.Notice));
    }
}
