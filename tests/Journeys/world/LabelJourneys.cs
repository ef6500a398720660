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

    /// <summary>The window dims the HUD but leaves it in sight: a name that stepped off it and came back would lie under it.</summary>
    [Fact]
    public void A_name_that_steps_off_the_hud_keeps_its_place_under_an_opened_window()
    {
        using var game = TestGame.Playing(wire);
        var name = (Widget)game.All<UINameNPC>().First(name => name.IsActiveInTree).Parent!;
        var npc = (NPCBasic)name.Parent!;
        // The camera on the player puts the NPC's name under the portrait, in the top left corner.
        var portrait = game.All<UIInfoHPMP>().Single().Children.OfType<Widget>().First(piece => piece.IsActive);
        var spot = game.Stage.Camera.ToWorld(portrait.WorldBounds.Centre * game.Stage.Canvas.PixelsPerUnit);
        game.PlaceAt(game.Avatar.Position + name.WorldPosition - spot);
        game.Play(1);
        game.Stage.Draw();
        var before = (name.IsCrowdedOut, name.Nudge);
        Assert.NotEqual((false, Vector2.Zero), before);

        game.Click("Menu");
        game.Click("Cài đặt");
        game.Play(1);
        game.Stage.Draw();

        Assert.Equal(before, (name.IsCrowdedOut, name.Nudge));
    }

    /// <summary>The portrait and the level's badge stand out of the pet's plate, where a name could step and lie over them.</summary>
    [Fact]
    public void The_huds_covers_take_in_what_stands_out_of_its_plates()
    {
        using var game = TestGame.Playing(wire);
        var hud = game.All<UIInfoHPMP>().Single();
        Widget badge = game.All<Label>(hud).First(label => label.Text == "Cấp");
        while (!badge.IsFloating)
            badge = (Widget)badge.Parent!;
        var portrait = (Widget)badge.Parent!;

        var covers = HudCover.Find();

        foreach (var piece in new[] { badge, portrait })
            Assert.Contains(
                covers,
                cover => cover.Contains(piece.WorldBounds.Min) && cover.Contains(piece.WorldBounds.Max)
            );
    }

    /// <summary>
    /// A boss is tall enough that, with the camera on the player, its plate lies under the event buttons at the top; the
    /// pine before its lair stands in front of its fighters.
    /// </summary>
    [Fact]
    public void A_boss_fight_behind_a_pine_is_framed_whole_with_its_plates_clear_of_the_hud_and_the_pine_faded()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("MapNui");
        game.Engage(monster => monster.IsBoss);
        game.Play(1.5f);

        game.Picture("battle-behind-scenery");

        var fighters = NetworkClient
            .serverEnemy.Values.Where(actor => actor.status == PokemonStatus.WAITATTACK)
            .ToList();
        Assert.Equal(2, fighters.Count);
        var scale = game.Stage.Canvas.PixelsPerUnit;
        var covers = HudCover.Find().Select(cover => new Rect(cover.Min * scale, cover.Max * scale)).ToList();
        var toPixels = game.Stage.Camera.ToPixels;
        var scenery = game.Stage.World.FindAll<SceneryView>().ToList();
        var hidden = 0;
        foreach (var fighter in fighters)
        {
            var body = Rect.Around(
                fighter.WorldPosition + new Vector2(0, fighter.Height / 2),
                new(1.6f, fighter.Height)
            );
            Assert.DoesNotContain(covers, cover => cover.Overlaps(body.Transformed(toPixels)));
            var plate = Assert.Single(game.Stage.Labels, label => label.Label == fighter.hpMpSlider);
            Assert.Equal(Vector2.Zero, plate.Label.Nudge);
            Assert.DoesNotContain(covers, cover => cover.Overlaps(plate.Box));

            foreach (var before in scenery.Where(view => view.Position.Y < fighter.WorldPosition.Y))
                if (
                    before.Bounds.Transformed(before.WorldMatrix).Intersect(body) is { IsEmpty: false } cut
                    && cut.Width * cut.Height > body.Width * body.Height / 3
                )
                {
                    hidden++;
                    Assert.True(before.Opacity < 0.5f, $"The {before.Name} before {fighter.Name} fades.");
                }
        }
        Assert.True(hidden > 0, "Scenery stands in front of the fight.");
    }
}
