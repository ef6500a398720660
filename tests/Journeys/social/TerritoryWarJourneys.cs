/*
 * Stages a raid on a guild's territory and follows it from the first warning to the news in the
 * menu. A tower is put straight into the server's table and the dice are fixed before the player
 * enters, so the raid comes without waiting on luck. Tower and Shots then watch the map, and
 * Marked watches the screens. The order matters in the second half: the news marks the menu, is
 * shown once by the hall, and can mark the menu again only after the hall is closed.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class TerritoryWarJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void Residents_raid_the_territory_the_tower_aims_and_shoots_and_the_hall_tells_of_it()
    {
        using var game = TestGame.Playing(wire);
        game.JoinOpenGuild();
        // A tower east of the pillar, on the raiders' way in; and luck that sends them at once.
        game.OnServer(me =>
            me.World.Table<Building>()
                .Add(
                    new()
                    {
                        GuildEmblem = Guild.Of(me)!.Emblem,
                        KindId = 2,
                        X = 9,
                        Y = -1,
                        CurHp = 6000,
                    }
                )
        );
        // Stays in force for the rest of the journey, which is also why another raid can be
        // expected at the end.
        wire.Run(world => world.Dice.Loaded = 0);
        game.WalkTo<NPCSanhBangHoi>();
        game.Click("Lãnh địa");
        game.AwaitArrival();
        // The pattern is false while the map or the tower is missing, so waiting needs no separate
        // check.
        game.PlayUntil(() => Tower() is { IsActive: true }, 3, "the tower stands");

        var tower = Tower()!;
        game.See("đang đột kích lãnh địa!", 25);
        game.PlayUntil(() => tower.targetEnemy is not null, 10, "the tower aims at the raider");
        // Kept because the tower drops its target later, while the raider's id is still needed to
        // see it leave.
        var raider = Assert.IsType<PlayerMonoBehaviour>(tower.targetEnemy);
        Assert.NotEqual(NetworkClient.IDSocket_Local, raider.IDSocket);
        // Two points make one straight aiming line; it has none once the target is gone.
        Assert.Equal(2, tower.lineRenderer.Points.Count);
        game.PlayUntil(() => Shots().Count > 0, 3, "a shot flies");
        game.Picture("LanhDiaBang-raid");
        game.PlayUntil(() => tower.FindAll<ShowDamage>().Any(hit => hit.IsShown), 3, "the shot lands");
        game.See("Tháp canh đã đẩy lùi", 15);
        game.PlayUntil(() => tower.targetEnemy is null && tower.lineRenderer.Points.Count == 0, 3, "the aim is gone");
        game.PlayUntil(() => Shots().Count == 0, 3);
        game.PlayUntil(() => !NetworkClient.serverPlayer.ContainsKey(raider.IDSocket), 3, "the raider went home");

        // The menu marks the news; the hall shows it once, and hands the event back when it closes.
        Assert.True(Marked(PopupManage.Find<UIMenuTienIch>()!));
        game.Click("Tiện ích");
        game.Click("Bang hội");
        var hall = game.Popup<UISanhBangHoi>();
        game.PlayUntil(() => Marked(hall), 3, "the hall tells of the raid");
        game.Picture("UISanhBangHoi-war");
        game.Escape();
        game.Click("Tiện ích");
        game.Click("Bang hội");
        // The hall is open for the second time. A second of play gives a marker the chance to show
        // before its absence is asserted.
        game.Play(1);
        Assert.False(Marked(hall));
        game.Escape();
        game.PlayUntil(() => Marked(PopupManage.Find<UIMenuTienIch>()!), 30, "the next raid marks the menu");
    }

    /// <summary>
    /// Null outside the territory or without a tower. The first one found is enough, as the journey
    /// sets up a single tower.
    /// </summary>
    static NPCThapCanh? Tower() => LanhDiaBangManager.instance?.Children.OfType<NPCThapCanh>().FirstOrDefault();

    static List<SkillTruBan> Shots() =>
        [.. LanhDiaBangManager.instance!.Children.OfType<SkillTruBan>().Where(shot => shot.IsShown)];

    /// <summary>
    /// Searches the whole tree below the screen, so it doesn't say which marker is lit.
    /// </summary>
    static bool Marked(Node screen) => screen.FindAll<NewsMarker>().Any(marker => marker.IsShown);
}
