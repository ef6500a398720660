/*
 * Checks the guild territory: which buildings stand and can be built, whom a tower aims at, and
 * how research levels are drawn. The constructor signs in a player of guild 3, whose territory the
 * first test loads. The tower test puts its nodes straight into the world, while the other two go
 * through scripted replies and the windows that read them.
 */
namespace DongHanh.Client.Tests;

public sealed class TerritoryTests
{
    readonly ScriptedWire wire = new();

    public TerritoryTests()
    {
        wire.Reply("POST Player/getplayer", ScriptedLogin.Player(guild: 3));
        wire.Reply("GET ThanhVienGuilds/yeucauvaobang", "[]");
    }

    // The server's icon becomes a template path and a sprite name: only the client's own buildings are taken.
    [Fact]
    public void Buildings_and_kinds_of_unknown_icons_are_skipped()
    {
        // The icon doubles as the description, and everything else is equal, so only the icon can
        // decide whether a kind is taken.
        static object Kind(string icon) =>
            new
            {
                IconCongTrinh = icon,
                Description = icon,
                Price = 100,
                TypeMoney = MoneyType.GOLD_GUILD,
                X = 2,
                Y = 1,
            };
        // One real building, then a path that climbs out of the folder, the name of a window that
        // is no building, and an empty name. The same list serves as standing buildings and as
        // kinds to build.
        object[] kinds = [Kind("THAP_CANH"), Kind("../../UILogin"), Kind("UISanhBangHoi"), Kind("")];
        // The limit 4 and the count 1 are read separately and meet in the text 1/4.
        wire.Reply("GET congtrinhbangs/soluonggioihan", 4);
        wire.Reply("GET congtrinhbangs/soluongcongtrinh", 1);
        wire.Reply("GET banghois/goldbang", 500);
        wire.Reply("GET congtrinhbangs/dscongtrinh", kinds);
        wire.Reply("GET CongTrinhBangs", kinds);
        using var game = TestGame.Playing(wire);

        var territory = PoolObjectManager.instance.GetObject<LanhDiaBangManager>(nameof(LanhDiaBangManager));
        game.PlayUntil(() => territory.tfCongTrinhSpawn.Children.Any(child => child.IsActive), 3, "the tower stands");
        // Inactive children are left out, so only what really stands is counted.
        var standing = territory.tfCongTrinhSpawn.Children.Where(child => child.IsActive).ToList();
        Assert.IsType<NPCThapCanh>(Assert.Single(standing));

        PopupManage.Open<UIXayDungGuild>().SetIDGuild(3);
        game.See("Xây dựng: 1/4");
        game.PlayUntil(() => game.All<ItemXayDungGuild>().Any(row => row.IsShown), 3, "the kinds are listed");
        Assert.Single(game.All<ItemXayDungGuild>(), row => row.IsShown);
    }

    [Fact]
    public void A_tower_forgets_only_the_intruder_that_it_aims_at()
    {
        using var game = TestGame.Playing(wire);
        var tower = game.Stage.World.Add(new NPCThapCanh());
        var intruder = game.Stage.World.Add(new Node { Position = new(3, 0) });
        tower.SetEnemyTarger(intruder, "a");

        // News of another player's death must leave the aim alone. Only the id given with the
        // target clears it, and the drawn line goes with it.
        tower.KillEnemy("b");
        Assert.Same(intruder, tower.targetEnemy);
        tower.KillEnemy("a");
        Assert.Equal((null, 0), (tower.targetEnemy, tower.lineRenderer.Points.Count));
    }

    [Fact]
    public void Research_gauges_fill_a_bar_for_each_full_tenth_and_mark_the_bar_that_the_next_level_fills()
    {
        static object Level(int id, int lv, float damage, float armor, float hp) =>
            new
            {
                ID = id,
                Lv = lv,
                RateDamage = damage,
                RateArmor = armor,
                RateHP = hp,
            };
        // The answer depends on the level asked for: -1 gives the current level 2, and anything
        // else gives level 3 with ID 5, which the wait below looks for.
        wire.Reply(
            "GET NghienCuuGuilds",
            request => new HttpReply(
                200,
                System.Text.Json.JsonSerializer.Serialize(
                    request.Query["Lv"] == "-1" ? Level(4, 2, 25, 100, 95.5f) : Level(5, 3, 30.5f, 100, 100)
                )
            )
        );
        using var game = TestGame.Playing(wire);
        var screen = PopupManage.Open<UINghienCuuGuild>();
        screen.GetNghienCuu(POKEMON_TYPE.CHIENBINH);
        game.PlayUntil(() => screen.IDNextNghienCuu == 5, 3, "the next level is read");

        var gauges = game.All<ItemBuffNghienCuuGuild>(screen);
        // Each entry is the text, the number of full bars and the index of the bar to mark, or -1
        // for none. Damage 25 fills two bars, and 30.5 would fill a third, at index 2. HP 95.5
        // fills nine, and 100 would fill the one at index 9. Armor is already full, and the fourth
        // gauge has no rate in the reply.
        Assert.Equal(
            [("25%", 2, 2), ("100%", 10, -1), ("95.5%", 9, 9), ("0%", 0, -1)],
            gauges.Take(4).Select(gauge => (gauge.PercentText, gauge.Filled, gauge.Next))
        );
        // The gain is the difference of the two damage rates, 30.5 less 25.
        game.See("+5.5%");
    }
}
