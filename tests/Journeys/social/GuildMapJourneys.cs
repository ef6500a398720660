/*
 * Plays the two guild maps, the gem mine and the lava field, and checks that what they put on the
 * map is gone after leaving. JoinGuild first makes the player a member directly on the server,
 * then the test travels, waits for the map's own objects and finally returns to MapMain. OnMap
 * finds the active map node, and the tests keep that reference so they can inspect its collections
 * after the player has left.
 */
using Guild = DongHanh.LocalServer.Guild;

namespace DongHanh.Journeys;

public sealed class GuildMapJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_miner_fills_a_capture_bar_under_the_zones_of_the_resident_guilds_and_leaves_it_behind()
    {
        using var game = TestGame.Playing(wire);
        JoinGuild(game, 2);
        GoToTheMine(game);
        var mine = OnMap<MapChiemBaoThach>()!;
        game.PlayUntil(() => mine.npcKhuKhaiThac.Count == 3);
        Assert.Equal(20, MapChiemBaoThach.SO_GIAY_CHIEM_MO_BAOTHACH);
        var held = mine.npcKhuKhaiThac[1];
        Assert.Equal(("Mỏ Kim Cương", "40"), (held.txtNameKhu, held.txtDiemTichLuy.Text));

        game.PlaceAt(new(0, -6));
        game.PlayUntil(() => mine.listTimePlayer.ContainsKey(NetworkClient.IDSocket_Local), 5, "a capture bar");
        var bar = mine.listTimePlayer[NetworkClient.IDSocket_Local];
        // A capture takes 20 seconds, so half a bar is due about 10 seconds in, within the limit
        // of 15. The second half fits the next limit of 15 in the same way.
        game.PlayUntil(() => bar.imgSlider.Value >= 0.5f, 15, "half a capture");
        game.Picture("MoKhaiThacBaoThach");
        // The avatar's outline is converted to screen pixels, the space in which label boxes are
        // compared, to prove that no zone caption covers the miner.
        var miner = game.Avatar.Silhouette.Transformed(game.Stage.Camera.ToPixels);
        Assert.DoesNotContain(
            game.Stage.Labels,
            placed => placed.Label.Parent is NPCKhuMoKhaiThach && placed.Box.Overlaps(miner)
        );
        game.PlayUntil(() => mine.slTichLuy.ContainsKey(NetworkClient.IDSocket_Local), 15, "a points badge");
        Assert.Equal("1", mine.slTichLuy[NetworkClient.IDSocket_Local].txtDiem.Text);
        game.PlayUntil(() => mine.uiDiemTichLuyBangMoKhoanThach!.dsDiemMoKhaiThac.ContainsKey(3));
        game.See("Mỏ Lam Ngọc:");
        game.Picture("UIDiemTichLuyBangMoKhoanThach");
        game.Click("Phần thưởng");
        game.Popup<UIXacNhanYesNo>();
        game.See("Mỗi giờ bang giữ mỏ nhận 8 Lam Ngọc.");
        game.Picture("UIXacNhanYesNo-mine-reward");
        game.Click("close");

        game.Travel("MapMain");
        Assert.Empty(mine.listTimePlayer);
        Assert.Empty(mine.slTichLuy);
        // Widgets may remain in the tree after use, so the test asks whether any is still active
        // and not whether any exists.
        Assert.DoesNotContain(game.All<ItemTimePlayerInKhuMo>(), widget => widget.IsActiveInTree);
        Assert.DoesNotContain(game.All<ItemSoLuongTichLuyBaoThach>(), widget => widget.IsActiveInTree);

        // A second visit fills the zones that it knows instead of laying new ones over them.
        GoToTheMine(game);
        game.Play(3);
        Assert.Same(mine, OnMap<MapChiemBaoThach>());
        Assert.Equal(3, PoolObjectManager.instance.Pooled("NPCKhuMoKhaiThach").Count(zone => zone.IsActiveInTree));
        // Counting active zones alone would miss hidden leftovers. Three in the whole pool shows
        // that the second visit created none.
        Assert.Equal(3, PoolObjectManager.instance.Pooled("NPCKhuMoKhaiThach").Count);
    }

    /// <summary>
    /// Needs a guild member. It waits for the mine's node before the arrival, then checks that the
    /// trip has closed the guild hall.
    /// </summary>
    static void GoToTheMine(TestGame game)
    {
        game.Click("Tiện ích");
        game.Click("Bang hội");
        game.Click("Mỏ bảo thạch");
        game.PlayUntil(() => OnMap<MapChiemBaoThach>() is not null, what: "the mine");
        game.AwaitArrival();
        Assert.False(game.IsOpen<UISanhBangHoi>());
    }

    [Fact]
    public void A_guild_lava_field_brings_stones_patches_storm_and_clock_that_all_go_on_the_way_home()
    {
        using var game = TestGame.Playing(wire);
        // Without a guild this move must do nothing. The task is not awaited, so 30 frames pass
        // before the map is checked.
        MapLietHoa.ClickMoveMapTruTuoc().Forget();
        game.Step(30);
        Assert.Equal(nameof(MapScene.MapMain), MapScenesManager.instance.KeyMapCurrent());

        JoinGuild(game, 1);
        game.Travel(nameof(MapScene.LanhDiaBang), MapBangHoi.Arrival);
        game.WalkTo<NPCDichChuyenMapBang>();
        game.Click("Liệt Hỏa");
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == "LietHoa-1", what: "the guild's field");
        game.AwaitArrival();
        var field = OnMap<MapLietHoa>()!;
        game.PlayUntil(() => field.timecountdown is { IsShown: true }, 5, "the field's clock");
        // Storm and at least six stones must be present at the same moment, hence the long limit
        // of 200.
        game.PlayUntil(() => field.objBaoHoas.IsActive && field.nhamThachDict.Count >= 6, 200, "stones and storm");
        Assert.Contains(field.nhamThachDict.Keys, id => id.StartsWith("O_CHIU_SATTHUONG"));
        game.Picture("LietHoa");

        game.Travel("MapMain");
        Assert.Empty(field.nhamThachDict);
        Assert.False(field.objBaoHoas.IsActive);
        Assert.DoesNotContain(game.All<VatPhamInMap>(), thing => thing.IsActiveInTree);
        // A clock that is gone altogether counts as hidden too.
        Assert.False(field.timecountdown?.IsShown ?? false);
    }

    /// <summary>
    /// Gives null when no such map is active. Maps that were left stay in the tree, so an inactive
    /// match has to be passed over.
    /// </summary>
    static T? OnMap<T>()
        where T : Node => Below<T>(MapScenesManager.instance.Node).FirstOrDefault(found => found.IsActiveInTree);

    /// <summary>
    /// Searches depth first below the node, not the node itself, and does not look inside a match
    /// for further ones.
    /// </summary>
    static IEnumerable<T> Below<T>(Node node)
        where T : Node => node.Children.SelectMany(child => child is T found ? [found] : Below<T>(child));

    /// <summary>
    /// Adds the member on the server without an application, then sends the player's card so that
    /// the client hears of it. The wait compares the guild id with the emblem number, so it works
    /// for guilds where the two are equal.
    /// </summary>
    static void JoinGuild(TestGame game, int emblem)
    {
        game.OnServer(me =>
        {
            me.World.Table<Guild>().Find(guild => guild.Emblem == emblem)!.MemberIds.Add(me.Id);
            me.Player!.ShowOwnCard();
        });
        game.PlayUntil(() => PlayerManager.player.IDBang == emblem);
    }
}
