/*
 * Lets a Monkey loose in one long game and checks that it can still log in afterwards and owes
 * nothing. Play alternates rounds of random actions with a clean-up, in which open screens are
 * escaped, a lost login is renewed and the monkey is sent elsewhere. Seen gathers maps and screens
 * along the way for the output. A failure is wrapped with its seed and frame, which is what a
 * replay needs.
 */
using System.Globalization;
using DongHanh.Content.Catalogue;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace DongHanh.Journeys;

/// <summary>MONKEY_SEED in the environment lets another monkey loose.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>
    /// With rounds of 1000 frames this makes about a hundred, more if some end early at the login
    /// screen.
    /// </summary>
    const int Frames = 100_000;
    const int FramesARound = 1000;

    // What it has seen, so that a new screen or map that it never reaches shows in the output.
    static readonly SortedSet<string> Maps = [];
    static readonly SortedSet<string> Screens = [];

    [Fact]
    public void A_monkey_breaks_nothing_is_never_trapped_and_runs_up_no_debt()
    {
        // Seed 1 unless the variable is set; text that is no whole number throws before the game
        // starts.
        var seed = int.Parse(Environment.GetEnvironmentVariable("MONKEY_SEED") ?? "1", CultureInfo.InvariantCulture);
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        try
        {
            // A member of a guild, so that the guild's screens and maps are open to it as well.
            game.JoinOpenGuild();
            Play(game, new(game, seed));
            game.Escape();
            // The run may end logged in or out; either way the login below starts from the login
            // screen.
            if (!game.IsAtLogin)
                GameManager.instance.Logout();
            LogInAgain(game);
            AssertNoDebt(game);
        }
        catch (Exception failure)
        {
            throw new XunitException($"MONKEY_SEED={seed} failed in frame {Time.Frame}.", failure);
        }
        output.WriteLine($"It reached {wire.Requests.DistinctBy(request => request.Route).Count()} routes.");
        output.WriteLine($"It stood on {Maps.Count} maps: {string.Join(", ", Maps)}.");
        output.WriteLine($"It opened {Screens.Count} screens: {string.Join(", ", Screens)}.");
    }

    static void Play(TestGame game, Monkey monkey)
    {
        while (Time.Frame < Frames)
        {
            // Time is looked at between actions only, so a round can overrun its end by the last
            // action's frames.
            for (var end = Time.Frame + FramesARound; Time.Frame < end && !game.IsOpen<UILogin>(); )
            {
                monkey.Act();
                Seen();
            }

            // The stage is drawn once a round, so drawing too has to cope with whatever state the
            // monkey left.
            game.Stage.Draw();
            game.Escape();
            if (game.IsAtLogin)
                LogInAgain(game);
            monkey.Roam();
        }
    }

    static void Seen()
    {
        if (MapScenesManager.instance?.KeyMapCurrent() is { Length: > 0 } map)
            Maps.Add(map);
        // Popups that are present but inactive are skipped, as they were not really opened.
        foreach (var popup in PopupManage.instance?.Node.Children ?? [])
            if (popup is PopupBasic { IsActiveInTree: true })
                Screens.Add(popup.GetType().Name);
    }

    static void LogInAgain(TestGame game)
    {
        game.Popup<UILogin>();
        game.LogIn();
        game.Arrive();
    }

    static void AssertNoDebt(TestGame game)
    {
        // The pattern also fails when there is no player at all.
        Assert.True(PlayerManager.player is { Gold: >= 0, Coin: >= 0 }, "The client shows a debt.");
        Assert.All(
            Enum.GetValues<Currency>(),
            currency => Assert.InRange(game.OnServer(me => me.Balance(currency)), 0, int.MaxValue)
        );
    }
}
