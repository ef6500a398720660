/*
 * Drives the farm from planting to harvest, from buying pots to placing them, and through the
 * orders the server must refuse. The played journeys start in OnTheFarm, which returns only when
 * the three starting pots are on screen, and then handle pots by touch through Tap and Carry. The
 * last journey uses two bots and no screen, comparing the owner's farm before and after the
 * refused orders. Positions are checked on both sides, since the client shows a pot and the server
 * stores its place.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class FarmJourneys : QuietJourney
{
    const int TomatoSeed = 5001;

    static readonly Vector2 Yard = new(11.5f, -1);

    [Fact]
    public void A_player_plants_moves_and_harvests()
    {
        using var game = OnTheFarm();
        var tomatoes = game.OnServer(me => me.Count(ItemKind.Named("QUA_CA_CHUA")));
        var pot = Pots()[0];
        Tap(game, pot);
        game.Picture("UIKhoNongTrai");
        // The first entry in the store is planted by this click, and stage 0 is a freshly sown
        // plant.
        game.Click(game.All<ItemKhoNongTrai>()[0]);
        Assert.Equal(0, pot.GetStageCayTrong());
        Carry(game, pot, new(-1, -1.2f));
        // The stored place is not the world point of the drop: letting go at (-1, -1.2) is kept as
        // (1, -0.8). The tolerance of 0.05 allows for the imprecision of a drag.
        Assert.True(Vector2.Distance(new(1, -0.8f), game.OnServer(me => Place(Pot.OwnedBy(me)[0]))) < 0.05f);
        Carry(game, pot, Yard);
        game.See("Hãy thu hoạch trước");
        // A planted pot may not go to the yard, so after the refusal it must stand again where its
        // own data says.
        Assert.Equal(pot.infoChau.GetPos(), pot.Position);

        game.Click("Nông trại");
        game.Click("Trồng nhanh");
        game.Click(game.All<ItemKhoNongTrai>()[1]);
        game.PlayUntil(() => Pots().Count(other => other.cayTrong is not null) == 3);
        pot = Pots()[0];
        Tap(game, pot);
        // Tapping a plant that is still growing must not even send a harvest request.
        Assert.DoesNotContain(wire.Requests, request => request.Route == "POST NongTrais/ThuHoach");

        game.WalkTo(
            pot.WorldPosition,
            () =>
                game.All<InfoCayTrong>().Count > 0 && pot.Children.Any(child => child is InfoCayTrong { IsShown: true })
        );
        game.Play(30);
        game.Picture("NongTrai-growing");
        // The tomato takes one minute, so the 30 seconds already played and up to 32 more reach
        // ripeness with a little to spare.
        game.See("Hoàn Thành", seconds: 32);
        game.Play(1);
        Assert.Equal(3, pot.GetStageCayTrong());
        Tap(game, pot);
        game.See("+4");
        game.Play(0.3f);
        game.Picture("NongTrai-harvest");
        game.Play(2.5f);
        // Only the tapped pot is emptied; the two planted by the quick action keep their crops.
        Assert.Equal([false, true, true], Pots().Select(other => other.cayTrong is not null));
        Assert.Equal(tomatoes + 4, game.OnServer(me => me.Count(ItemKind.Named("QUA_CA_CHUA"))));

        game.Travel("MapMain");
        Assert.False(Controls.instance.IsMoveMapLocal);
        Assert.False(game.IsOpen<UIMenuNongTrai>());
    }

    [Fact]
    public void Bought_pots_wait_in_the_yard_until_the_farm_has_room()
    {
        using var game = OnTheFarm();
        var gold = PlayerManager.player.Gold;
        game.WalkTo<NPCShopNongTrai>();
        game.Click("Mua hạt và chậu");
        game.See("Hạt giống cà chua (1 phút)");
        game.Click("Chậu đất nung");
        game.Picture("UIShopNongTrai");
        game.Click("Mua");
        game.Answer("2", "Tiếp");
        game.Click("Có");
        game.See("Đã mua 2 Chậu đất nung.");
        game.Click("close");
        game.WalkTo(new(5, -2));
        game.Play(1);

        // The three starting pots take indexes 0 to 2, so the two just bought are 3 and 4.
        var (first, second) = (Pots()[3], Pots()[4]);
        Tap(game, first);
        game.See("Kéo chậu ra khỏi kho để trồng cây");
        game.Picture("NongTrai-yard");
        Carry(game, first, new(3, 0));
        Carry(game, second, new(1, 0));
        game.See("chỉ đặt được 4 chậu");
        // Level 1 has room for four pots: the first new one fills it and the second stays in
        // store.
        Assert.Equal((false, true), (first.infoChau.IsInKho, second.infoChau.IsInKho));

        game.Click("Nông trại");
        game.Click("Nâng cấp");
        game.See("Số lượng chậu cây có thể dùng: 6");
        game.Click("5.000");
        game.See("Nông trại đã lên cấp 2.");
        Carry(game, second, new(1, 0));
        Assert.DoesNotContain(game.OnServer(Pot.OwnedBy), pot => pot.IsStored);
        // The upgrade costs 5,000 and the two pots the other 4,000, so 2,000 each.
        Assert.Equal(gold - 9000, PlayerManager.player.Gold);
        game.AssertWallet();
    }

    [Fact]
    public void A_farm_is_private_and_bad_orders_change_nothing()
    {
        var (owner, other) = (
            new Bot(wire, "chuvuon").Join("NongTrai", 6, -6),
            new Bot(wire, "hangxom").Join("NongTrai", 6, -6)
        );
        // Both bots joined the same map, yet the owner's room holds one player, so each farm has
        // its own room.
        Assert.Single(wire.Run(world => world.Characters.Get(owner.PlayerId).Player!.Room.Players));
        var pots = wire.Run(world => Pot.OwnedBy(world.Characters.Get(owner.PlayerId)));
        var sowing = new { idchau = pots[0].Id, idkhohatgiong = TomatoSeed };
        owner.Post("NongTrais/TrongCay", body: sowing);
        // Taken after the valid sowing, so any difference at the end comes from the refused
        // orders.
        var before = State();

        Assert.Equal("Chậu này đã có cây.", owner.Call("POST NongTrais/TrongCay", body: sowing).Text);
        Assert.Equal(
            "Đây không phải hạt giống.",
            owner.Call("POST NongTrais/TrongCay", body: new { idchau = pots[1].Id, idkhohatgiong = 2002 }).Text
        );
        Assert.Equal("Chưa có cây nào chín.", owner.Call("POST NongTrais/ThuHoach").Text);
        Assert.Equal(
            "Không thể đặt chậu ở đây.",
            owner
                .Call(
                    "POST NongTrais/DiChuyenChau",
                    new
                    {
                        IDChau = pots[0].Id,
                        x = 900,
                        y = 0,
                    }
                )
                .Text
        );
        // The neighbour aims at the owner's empty pot. The reply is not read; the unchanged state
        // below is the proof.
        other.Call("POST NongTrais/TrongCay", body: sowing with { idchau = pots[1].Id });
        Assert.Equal(before, State());

        string State() => owner.Get("NongTrais/GetMap") + owner.Get("NongTrais/GetKhoNongTrai");
    }

    static Vector2 Place(Pot pot) => new(pot.X, pot.Y);

    static List<ItemChauCay> Pots() => [.. NPCNongTrai.instance.FindAll<ItemChauCay>().Where(pot => pot.IsShown)];

    /// <summary>
    /// Start and end are the same point, which makes the touch a tap and not a drag.
    /// </summary>
    static void Tap(TestGame game, ItemChauCay pot)
    {
        var point = game.Uncovered(pot);
        game.Touch(point, point, 0.05f);
    }

    /// <summary>Drops the pot on a point of the world in sight: in a small window the HUD stands over more of it.</summary>
    static void Carry(TestGame game, ItemChauCay pot, Vector2 to)
    {
        // A widget under the drop point would catch the pointer, so the point must be free before
        // the drag starts.
        Assert.Null(Pointer.WidgetAt(Vector2.Transform(to, game.Stage.Camera.ToPixels)));
        game.Touch(game.Uncovered(pot), to, 0.4f);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    TestGame OnTheFarm()
    {
        var game = TestGame.Playing(wire);
        game.Travel("NongTrai", new(5, -5));
        game.PlayUntil(() => Pots().Count == 3);
        return game;
    }
}
