/*
 * Plays the fair's two kinds of trade: a shop with shared stock where a rival buys as well, and
 * exchanges of materials at a stall and with a child who walks about. AtTheFair starts both
 * journeys and returns once the child is out. Screens are used for the player, while the rival
 * sends its requests straight to the server. Stock, purse and pause carry over from step to step,
 * so the order of purchases matters.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class EventJourneys : QuietJourney
{
    /// <summary>
    /// The item the rival buys out, named by this id both in its requests and in the sale it emits.
    /// </summary>
    const int GoldChest = 106;

    [Fact]
    public void A_player_buys_at_the_fair_while_a_rival_empties_the_shelf()
    {
        using var game = AtTheFair();
        game.Click("Chợ Phiên");
        game.See("ai nhanh tay thì được");
        game.Click("close");
        // The first press folds the event icons away and the second brings them back.
        game.Click("events");
        Assert.Empty(game.All<ItemEvent>());
        game.Click("events");

        // Taken before the purchase, which costs 1500 for 3 pieces, or 500 apiece.
        var gold = PlayerManager.player.Gold;
        game.Visit<NPCShopTranhMua>();
        game.Picture("NPCShopTranhMua");
        game.Click("Tranh mua");
        game.Click("Bình máu vừa");
        game.Answer("3", "Mua ngay");
        game.See("Bạn có muốn dùng: 1500");
        game.Click("Có");
        game.See("S.l còn: 197");
        game.See("Thời gian mua tiếp theo: 9s");
        game.Picture("UIShopTranhMua");
        Assert.Equal(gold - 1500, PlayerManager.player.Gold);
        game.AssertWallet();

        var rival = new Bot(wire, "doithu").Join();
        // Funds the rival well beyond its purchases, so that the last refusal is about stock and
        // not about money.
        wire.Run(world => world.Characters.Get(rival.PlayerId).Earn(Price.Gems(1000)));
        var cards = game.All<ItemShopVatPham>().Count;
        var order = new { IDItem = GoldChest, SoLuong = 1 };
        // A quantity below one is turned down with a message of its own. The with expression
        // copies the order, which itself still asks for 1.
        Assert.Contains("Mỗi lần", rival.Call("POST ShopTranhMuas/buy", order with { SoLuong = -1 }).Text);
        // Three single purchases use up the chest's stock, as the refusal of a fourth shows below.
        for (var i = 0; i < 3; i++)
            rival.Post("ShopTranhMuas/buy", order);
        // The rival announces the sale after buying, and the player's open shop must then drop
        // that one card without being reopened.
        rival.EmitValue("BUY_SHOP_TRANH_MUA", GoldChest);
        game.PlayUntil(() => game.All<ItemShopVatPham>().Count == cards - 1);
        Assert.Equal("Món này đã hết hàng.", rival.Call("POST ShopTranhMuas/buy", order).Text);

        game.Click("close");
        game.Click("Tranh mua");
        // The pause after a purchase outlasts the closing of the shop. It began at about 9
        // seconds, so the 11 allowed below are enough for the title to come back.
        Assert.True(game.Shows("Thời gian mua tiếp theo"));
        game.See("Shop Tranh Mua", seconds: 11);
    }

    [Fact]
    public void Materials_are_exchanged_at_the_stall_and_with_the_strolling_child()
    {
        using var game = AtTheFair();
        game.Visit<NPCShopEventGioTo>();
        game.Click("Dâng lễ");
        game.Click("Bánh chưng");
        game.Answer("2", "Mua ngay");
        // Two cakes at 2 lotus flowers each cost 4, which leaves 6 of 10.
        game.See("-4 Hoa sen");
        game.Click("Có");
        game.See("Server còn: 298");
        game.Picture("UIShopTranhMua2");
        Assert.Equal(6, game.OnServer(me => me.Count(ItemKind.Named("HOA_SEN"))));
        game.Click("close");

        var child = Stage.Current.World.FindAll<NPCRuocDen>().Single();
        // The child wanders, so the player is put beside wherever it is now, near enough for its
        // menu to open by itself.
        game.PlaceAt(child.Position - new Vector2(0.7f, 0));
        game.PlayUntil(() => child.objMenuPanel.IsShown);
        var met = child.Position;
        // Five seconds is time enough for a walking child to move, so an equal position shows that
        // it stands still while met.
        game.Play(5);
        Assert.Equal(met, child.Position);
        game.Picture("NPCRuocDen");
        game.Click("Đổi quà");
        game.See("x30");
        game.Picture("UIShopEvent");
        game.Click("Đổi", game.All<ItemShopEvent>()[0]);
        // Six is one more than the lanterns pay for, and five then goes through.
        game.Answer("6", "Mua ngay");
        game.Click("Có");
        game.See("Bạn không đủ Lồng đèn đỏ.");
        game.Click("Đổi", game.All<ItemShopEvent>()[0]);
        game.Answer("5", "Mua ngay");
        game.Click("Có");
        game.See("Bạn nhận được 5 Bánh trung thu.");
        game.Click("close");

        // Leaves the map and returns: the same child must walk on from where it was met, and the
        // reload must not put a second one beside it.
        game.Travel("NongTrai");
        game.Travel("MapMain");
        game.PlayUntil(() => child.Position != met, 20);
        Assert.Single(Stage.Current.World.FindAll<NPCRuocDen>());
    }

    /// <summary>
    /// The caller owns the game and disposes of it. Any is used in the wait because the child may
    /// not exist yet, where Single would throw.
    /// </summary>
    TestGame AtTheFair()
    {
        var game = TestGame.Playing(wire);
        game.PlayUntil(() => Stage.Current.World.FindAll<NPCRuocDen>().Any(child => child.IsShown));
        return game;
    }
}
