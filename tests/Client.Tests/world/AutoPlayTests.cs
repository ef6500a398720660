/*
 * Checks automatic play on a battlefield: choosing targets, the order of skills, item pickup,
 * entry to the trial, logging out and walking. Wire, Game and Record all reach into the same
 * Battlefield, which opens on first use and is closed after the test. SwitchOn turns automatic
 * play on through its window, so a test that depends on saved settings writes them to Record
 * first. Most checks read the events sent to the server, and the play times given to Game.Play
 * decide what may have been sent by then.
 */
namespace DongHanh.Client.Tests.World;

public sealed class AutoPlayTests : IDisposable
{
    /// <summary>
    /// Stays null until a test first uses the battlefield, so Dispose has nothing to close if none
    /// did.
    /// </summary>
    Battlefield? opened;

    // Opened in the test itself: xunit takes the frame thread's context away between a constructor and its test.
    Battlefield meadow => opened ??= new();
    ScriptedWire Wire => meadow.Wire;
    TestGame Game => meadow.Game;
    SaveLocalSetting Record => meadow.Settings;

    public void Dispose() => opened?.Dispose();

    [Fact]
    public void The_nearest_monster_beyond_five_units_is_named_once_the_player_has_let_go_of_the_stick()
    {
        // Stands four units from home, inside the five that the rule leaves out, so it must not be
        // named although it is nearer than the other monster.
        meadow.Send(
            "SPWAN_ENEMY",
            new
            {
                ID = "near",
                X = meadow.Home.X,
                Y = meadow.Home.Y + 4,
                Ani = "nam",
                Lv = 1,
                IsMutiAttack = false,
                IsBoss = false,
            }
        );
        SwitchOn();
        // A short push of the stick starts the wait. Nothing may be sent for 7 seconds after it,
        // and the target must be named within the 2 seconds that follow.
        Game.Walk(-Vector2.UnitX, 0.1f);
        Game.Play(7);
        Assert.Empty(Wire.EmitsOf("TARGET_AUTO"));

        Game.Play(2);

        var target = Assert.Single(Wire.EmitsOf("TARGET_AUTO"));
        Assert.Equal((Battlefield.Foe, false), (target.Text("TargetId"), target.Bool("IsVatPham")));
    }

    [Fact]
    public void The_players_order_of_skills_survives_a_refresh_of_the_pet()
    {
        SwitchOn();
        Game.Click("Tự động");
        // Choosing 2 puts the second skill in front, which turns the order into 2,1,3,4.
        Game.Click("2", within: Game.Popup<UIAuto>());
        Game.Click("close");
        // Loads the pet's skills again, which must not put the saved order back to 1,2,3,4.
        ApiNetwork.instance.GetSkillChange();
        Game.Step(4);

        meadow.Begin();
        // Two turns show the order in use: the second skill goes first, then the first.
        meadow.Send("NEXT_TURNSKILL");
        meadow.Send("NEXT_TURNSKILL");

        Assert.Equal("2,1,3,4", Record.IndexSkill);
        Assert.Equal(["SONG_CUON", "LUA_ROM"], Wire.EmitsOf("USE_SKILL").Select(sent => sent.Text("value")));
    }

    [Fact]
    public void An_item_on_two_maps_is_one_choice_and_switching_it_off_removes_every_copy()
    {
        var potion = new[]
        {
            new
            {
                IconID = "BINH_MAU",
                Name = "Bình máu",
                Type = 3,
            },
        };
        Wire.Reply(
            "GET Maps/itemdrops",
            new[] { new { NameMap = "A", ItemDrops = potion }, new { NameMap = "B", ItemDrops = potion } }
        );
        // The saved choice holds the icon twice, once for each map. One click must remove both,
        // and choosing all must write it back only once.
        Record.IconDropItemNhac = ["BINH_MAU", "BINH_MAU"];
        var popup = PopupManage.Open<UIChonVatPhamNhat>();
        Game.Play(0.2f);

        Game.Click("Bình máu");
        Assert.Equal("", Record.ListNhatItemDrop);
        Assert.Equal([false, false], Game.All<Toggle>(popup).Select(toggle => toggle.IsOn));
        Game.Click("Chọn tất cả");
        Assert.Equal("BINH_MAU", Record.ListNhatItemDrop);
    }

    [Fact]
    public void A_refused_trial_entry_spends_one_try_and_a_place_saved_elsewhere_is_not_the_trial()
    {
        (Record.IsLuuMAP, Record.KeyMap) = (true, "VuotAi");
        // The player has no trial room yet, so a ticket is tried, and the next reply refuses it.
        Wire.When("CHECK_IDPLAYER_VUOT_AI", _ => Wire.Push("CHECK_IDPLAYER_VUOT_AI", new { status = false }));
        Wire.When("CHECK_OPEN_VUOT_AI", _ => Wire.Push("CHECK_OPEN_VUOT_AI", new { status = false, mes = "Hết vé" }));
        SwitchOn();

        Game.See("Hết vé", 8);
        // Long enough for a further try to show itself. Only one ticket request may have been sent
        // by the end.
        Game.Play(20);
        Assert.Equal("VE_VUOT_AI", Assert.Single(Wire.EmitsOf("CHECK_OPEN_VUOT_AI")).Text("value"));

        // The manager still names the trial while the avatar stands in MapMain. Saving must record
        // the map where the player really is.
        AutoManager.instance!.KeyMapVuotAi = MapScene.VuotAi;
        Game.Travel("MapMain");
        SaveLocalSettingManager.SaveViTriMap();
        Assert.Equal("MapMain", Record.KeyMap);
    }

    [Fact]
    public void A_trial_room_that_the_player_already_has_is_joined_without_a_ticket()
    {
        (Record.IsLuuMAP, Record.KeyMap) = (true, "VuotAi");
        Wire.When(
            "CHECK_IDPLAYER_VUOT_AI",
            _ => Wire.Push("CHECK_IDPLAYER_VUOT_AI", new { status = true, idroom = "trial-7" })
        );
        Game.Log.Allow("VuotAi");
        SwitchOn();

        Game.Play(7);

        // The last join is the one that counts, as other rooms can be joined before it.
        Assert.Equal("trial-7", Wire.EmitsOf("JOIN_ROOM")[^1].Text("IDRoom"));
        Assert.Empty(Wire.EmitsOf("CHECK_OPEN_VUOT_AI"));
    }

    /// <summary>
    /// Each case allows a window from three seconds before the given time to about two after it:
    /// 117 to 122 without the limit, 60 to 65 with it. The login window must be closed at its start
    /// and open by its end.
    /// </summary>
    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 63)]
    public void A_silent_server_and_the_play_time_limit_both_log_out(bool hasLimit, int seconds)
    {
        (Record.IsLoginTreoAuto, Record.TimeTreoAuto) = (hasLimit, 1);
        SwitchOn();

        Game.Play(seconds - 3);
        Assert.False(Game.IsOpen<UILogin>());
        Game.PlayUntil(Game.IsOpen<UILogin>, 5);

        // Logging out must also remove the manager and its map change handlers, or they would act
        // on the next session.
        Assert.Null(AutoManager.instance);
        Assert.True(MapScenesManager.actionChangeMap.IsEmpty);
    }

    [Fact]
    public void The_walker_follows_its_path_and_reports_it_and_the_diagnostics_need_no_manager()
    {
        var goal = Game.Stage.World.Add(new Node { Position = meadow.Home - new Vector2(3, 0) });
        // The player's controls are switched off so that only the walker moves the avatar.
        Controls.instance.Enabled = false;
        Game.Avatar.AddComponent(new AutoFarm()).SetTarget(goal);
        Game.Play(1);
        Assert.Equal(goal.Position, Game.Avatar.Position);
        Assert.NotEmpty(Wire.EmitsOf("POSITION_AUTO"));

        // SwitchOn was not called here, so the window has to show a delay of 0 without a manager
        // to ask.
        PopupManage.Open<UICheckInfoAuto>();
        Game.See("Time delay: 0");
    }

    [Fact]
    public void A_straight_walk_reaches_its_target_and_reports_no_way()
    {
        var goal = Game.Stage.World.Add(new Node { Position = meadow.Home + new Vector2(2, 1) });
        Controls.instance.Enabled = false;
        // Same walker, but without path finding: it arrives just as exactly, and since there is no
        // path, no positions are reported.
        Game.Avatar.AddComponent(new AutoFarm()).SetTargetNoAStar(goal);
        Game.Play(1);
        Assert.Equal(goal.Position, Game.Avatar.Position);
        Assert.Empty(Wire.EmitsOf("POSITION_AUTO"));
    }

    /// <summary>
    /// The server's consent is scripted before the switch is clicked, so the setting is answered
    /// when it is sent. The window is closed again to leave the field clear for the test.
    /// </summary>
    void SwitchOn()
    {
        Wire.When("SETTING_AUTO", _ => Wire.Push("SETTING_AUTO", new { success = true }));
        AutoManager.Open();
        Game.Click("Bật tự động");
        Game.Click("close");
    }
}
