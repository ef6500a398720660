/*
 * Follows players from an event's host to the map it opens and tries what is special there: the
 * shore by night, bees at their nests, a shrine to hold, a ring with a fee and a garden of trees.
 * Each journey starts its own game, enters through the screens and waits for the map and the
 * arrival before it touches anything on it. Spots are taken from the map files or from live nodes,
 * and gains are checked on the server. The helpers at the top and the end find nests, badges and
 * map components in the node tree.
 */
using DongHanh.Content.Catalogue;
using DongHanh.Content.Maps;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class EventMapJourneys : QuietJourney
{
    /// <summary>
    /// Looked up at each use, so the bees are read from the instance current at that moment.
    /// </summary>
    static NetwordSocketAddEvent Hive => NetworkClient.instance.networdSocketAddEvent;

    /// <summary>
    /// A pool also keeps nodes that are out of use, so just the active ones count as nests on the
    /// map.
    /// </summary>
    static IEnumerable<Node> Nests => PoolObjectManager.instance.Pooled("SPAWN_TO_ONG").Where(nest => nest.IsActive);

    [Fact]
    public void The_gate_also_lets_out_on_the_tide_shore_on_open_ground()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCHalloween>();
        game.Click("Thủ Triều");
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == nameof(MapScene.ThuTrieu), what: "the tide shore");
        game.AwaitArrival();

        // Asks the server for the spot, so the gate's landing place is checked where it is decided
        // and not just where it is drawn.
        Assert.Equal(new Vector2(0, 3), game.OnServer(me => me.Player!.Position));
        game.Picture("ThuTrieu-night-gate");
    }

    [Fact]
    public void Through_the_gate_bees_chase_a_player_who_nears_their_nest_and_the_field_boss_wanders()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCHalloween>();
        game.Picture("NPCHalloween");
        game.Click("Bãi Boss Thế Giới");
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == NPCHalloween.BossTheGioi, what: "the boss's field");
        game.AwaitArrival();
        game.PlayUntil(() => Nests.Count() == 3, 5, "three nests");
        // The field boss is known by its OngMovePosition component, which is looked for among the
        // enemies the server has sent.
        game.PlayUntil(
            () => NetworkClient.serverEnemy.Values.Any(actor => actor.GetComponent<OngMovePosition>() is not null),
            5,
            "the boss's steps"
        );

        var nest = MapFile.Load(NPCHalloween.BossTheGioi)!.Points["nest-1"];
        // Two units from the nest is close enough to bring out a bee and far enough to catch it on
        // its way.
        game.PlaceAt(nest + new Vector2(2, 0));
        game.PlayUntil(() => Hive.dicDanOng.Count == 1, 3, "a bee");
        var bee = Hive.dicDanOng.Values.Single();
        // Gives the bee a moment to leave the nest, where it would otherwise still be when its
        // place is compared.
        game.Play(0.3f);
        Assert.NotEqual(nest, bee.Node.WorldPosition);
        Assert.Same(game.Avatar, bee.playerTarget);
        game.Picture("BossTheGioi");
        game.PlayUntil(() => Hive.dicDanOng.Count == 0, 5, "the sting");
        game.See("Bạn bị ong đốt!");

        game.Travel("MapMain");
        // Leaving the field must clear the bees and put the nests back out of use, though both are
        // still reachable from here.
        Assert.Empty(Hive.dicDanOng);
        Assert.Empty(Nests);
    }

    [Fact]
    public void Holding_the_shrine_counts_down_over_the_holder_and_wins_a_chest()
    {
        using var game = TestGame.Playing(wire);
        // Counted first because the player may own chests already; the contest must add exactly
        // one.
        var chests = game.OnServer(me => me.Count(ItemKind.Named("RUONG_BAC")));
        game.Visit<NPCTranhDoat>();
        game.Picture("NPCTranhDoat");
        game.Click("Tranh đoạt");
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == nameof(MapScene.TranhDoat), what: "the contest");
        game.AwaitArrival();
        Assert.Equal(new Vector2(-10.32f, 4.76f), game.Avatar.Position);

        // Stands beside the shrine rather than on its centre, within the range that counts as
        // holding it.
        game.PlaceAt(MapFile.Load(nameof(MapScene.TranhDoat))!.Points["shrine"] + new Vector2(1.7f, -0.6f));
        // An active badge may still be blank, so the wait is for one with text.
        game.PlayUntil(() => Badges(game).Any(badge => badge.Text.Length > 0), 3, "a countdown over the holder");
        game.Picture("TranhDoat");
        game.PlayUntil(() => game.OnServer(me => me.Count(ItemKind.Named("RUONG_BAC"))) == chests + 1, 18, "a chest");

        // Steps back close to the entry point, out of the shrine's range, where the countdown must
        // disappear.
        game.PlaceAt(new(-10, 4.76f));
        game.PlayUntil(() => !Badges(game).Any(), 3, "the countdown gone");
    }

    [Fact]
    public void The_ring_takes_its_fee()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("KhuVuiChoi");
        var gems = game.OnServer(me => me.Balance(Currency.COIN));
        game.Visit<NPCVoDai>();
        game.Picture("NPCVoDai");
        game.Click("Vào võ đài");
        game.See("mất phí 10 ngọc");
        game.Click("Có");
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == nameof(MapScene.VoDai), what: "the ring");
        game.AwaitArrival();
        game.Picture("VoDai");
        // The fee named in the prompt is taken once, and it is compared on the server before the
        // wallet check compares the screen.
        Assert.Equal(gems - 10, game.OnServer(me => me.Balance(Currency.COIN)));
        game.AssertWallet();
    }

    [Fact]
    public void A_garden_tree_is_watered_twice_and_its_harvest_buys_gifts_from_the_arena_herald()
    {
        using var game = TestGame.Playing(wire);
        game.Travel(TreeGardenMap);
        var garden = OnMap<MapTrongBatNha>()!;
        game.PlayUntil(() => garden.listCayBatNha.Count == 6, 5, "six trees");
        // Any of the six will do, but the same tree is kept, so that the waits below follow one
        // tree through its whole growth.
        var tree = garden.listCayBatNha.Values.First();
        // Within reach of the tree, which lets the watering and harvest buttons be pressed without
        // moving again.
        game.PlaceAt(tree.WorldPosition + new Vector2(-1.6f, -0.5f));
        game.PlayUntil(() => tree.objIconTuoiNuoc.IsActive, 35, "a thirsty tree");
        game.Picture("VuonBatNha");
        game.Click("Tưới nước");
        game.PlayUntil(() => !tree.objIconTuoiNuoc.IsActive, 3, "the watered tree");
        game.Picture("NPCCayBatNha-growing");

        // One watering is not enough: the tree grows thirsty again, and after the second its label
        // turns to the harvest.
        game.PlayUntil(() => tree.objIconTuoiNuoc.IsActive, 35, "the second thirst");
        game.Click("Tưới nước");
        game.PlayUntil(() => tree.txtInfo.Text == "Thu hoạch", 35, "a ripe tree");
        game.Picture("NPCCayBatNha");
        game.Click("Thu hoạch");
        game.See("50 điểm lôi đài");
        game.PlayUntil(() => !garden.listCayBatNha.ContainsValue(tree), 3, "the felled tree");

        game.Travel("KhuVuiChoi");
        game.Visit<NPCEventDauTruong>();
        game.Picture("NPCEventDauTruong");
        game.Click("Đổi điểm");
        game.See("Điểm tích lũy: 50");
        game.See("Số lượng sever còn: 10");
        game.Picture("UIShopDoiEvent");

        var rows = game.All<ItemShopDiemEvent>();
        // One piece of the fourth offer costs more than the 50 points from the harvest. The
        // refusal comes after the yes and leaves the points as they were.
        game.Click("Đổi", rows[3]);
        game.Answer("1", "Tiếp");
        game.Click("Có");
        game.See("Bạn không đủ điểm!");

        var potions = game.OnServer(me => me.Count(ItemKind.Named("BINH_MAU_VUA")));
        game.Click("Đổi", rows[0]);
        // Two portions at 20 points take 40 of the 50 and give 10 potions, 5 a portion.
        game.Answer("2", "Tiếp");
        game.See("với 40 điểm");
        game.Click("Có");
        game.See("Đổi thành công 10");
        game.See("Điểm tích lũy: 10");
        Assert.Equal(potions + 10, game.OnServer(me => me.Count(ItemKind.Named("BINH_MAU_VUA"))));
        game.AssertWallet();
        // The garden found earlier is still held here, so this checks that leaving the map emptied
        // its list of trees.
        Assert.Empty(garden.listCayBatNha);
    }

    const string TreeGardenMap = "VuonBatNha";

    /// <summary>
    /// Looks under this avatar's own name, so a countdown over another player is not mistaken for
    /// this one.
    /// </summary>
    static IEnumerable<UITimeDown> Badges(TestGame game) =>
        game.Avatar.playerName.Children.OfType<UITimeDown>().Where(badge => badge.IsActive);

    /// <summary>
    /// Returns null when nothing fits. A component under a switched-off parent is passed over, so a
    /// map that is not showing cannot be taken for the current one.
    /// </summary>
    static T? OnMap<T>()
        where T : Node => Below<T>(MapScenesManager.instance.Node).FirstOrDefault(found => found.IsActiveInTree);

    /// <summary>
    /// Searches depth first and stops at a match, so a T inside another T is not found. The
    /// starting node itself is not tested.
    /// </summary>
    static IEnumerable<T> Below<T>(Node node)
        where T : Node => node.Children.SelectMany(child => child is T found ? [found] : Below<T>(child));
}
