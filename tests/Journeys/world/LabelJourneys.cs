namespace DongHanh.Journeys;

/// <summary>Names and bubbles over the world: apart from one another, under the HUD, and never hiding the own name.</summary>
public sealed class LabelJourneys : QuietJourney
{
    [Fact]
    public void A_crowd_on_one_spot_shows_every_near_name_apart_and_the_own_one_where_it_stands()
    {
        using var game = TestGame.Playing(wire);
        var spot = game.Avatar.Position;
        var names = new[] { "binh", "chau", "dung", "giang", "hoa", "khanh" };
        foreach (var (name, i) in names.Select((name, i) => (name, i)))
            new Bot(wire, name).Join(x: spot.X + 0.3f * (i % 3) - 0.3f, y: spot.Y + 0.2f * (i - 2));
        game.PlayUntil(() => NetworkClient.serverPlayer.Count == names.Length, what: "the crowd has come");
        game.Play(1);

        game.Picture("crowd");

        var own = game.Avatar.playerName;
        var placed = game.Stage.Labels.Select(label => label.Label).ToList();
        Assert.Contains(own, placed);
        Assert.Equal(Vector2.Zero, own.Nudge);
        Assert.True(
            NetworkClient.serverPlayer.Values.Count(player => placed.Contains(player.playerName)) >= 3,
            "The nearest names step aside rather than vanish."
        );
    }

    [Fact]
    public void The_opened_menu_hides_the_names_that_stand_under_it()
    {
        using var game = TestGame.Playing(wire);
        game.Click("Menu");
        var tray = game.All<HudTray>().Single();
        var under = game.Stage.Camera.ToWorld(tray.WorldBounds.Centre * game.Stage.Canvas.PixelsPerUnit);
        var bots = new[] { "binh", "chau", "dung" }
            .Select((name, i) => new Bot(wire, name).Join(x: under.X + i * 0.5f, y: under.Y - 1.5f + i * 0.6f))
            .ToList();
        game.PlayUntil(() => NetworkClient.serverPlayer.Count == bots.Count, what: "the players have come");
        game.Play(1);

        game.Picture("menu-over-names");

        var trayInPixels = tray.WorldBounds.Transformed(Matrix3x2.CreateScale(game.Stage.Canvas.PixelsPerUnit));
        Assert.DoesNotContain(game.Stage.Labels, label => label.Box.Overlaps(trayInPixels));
    }

    [Fact]
    public void A_fight_is_framed_whole_with_its_fighters_and_their_plates_clear_of_the_hud()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("LangTanThu0");
        game.Engage();
        game.Play(1.5f);

        game.Picture("battle");

        var fighters = NetworkClient
            .serverEnemy.Values.Where(actor => actor.status == PokemonStatus.WAITATTACK)
            .ToList();
        Assert.Equal(2, fighters.Count);
        var scale = game.Stage.Canvas.PixelsPerUnit;
        var covers = HudCover.Find().Select(cover => new Rect(cover.Min * scale, cover.Max * scale)).ToList();
        var toPixels = game.Stage.Camera.ToPixels;
        foreach (var fighter in fighters)
        {
            var body = Rect.Around(
                fighter.WorldPosition + new Vector2(0, fighter.Height / 2),
                new(1.6f, fighter.Height)
            );
            Assert.DoesNotContain(covers, cover => cover.Overlaps(body.Transformed(toPixels)));
            Assert.Contains(game.Stage.Labels, label => label.Label == fighter.hpMpSlider);
        }
    }
}
