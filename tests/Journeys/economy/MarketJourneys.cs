/*
 * Plays the consignment market from both sides: one journey buys and looks up listings, the other
 * consigns, takes back and meets a robbed slot. Both start with WalkIn, so the player stands on
 * the market map before walking to its NPCs. A Bot on the same wire acts as the neighbour through
 * posted requests, with Gems building its listing body and ListingOf reading back the number the
 * server gave it. The game is then driven through its screens, and results are checked against
 * screen text, PlayerManager.player and the server's own state.
 */
using DongHanh.Content.Catalogue;
using DongHanh.Content.Maps;

namespace DongHanh.Journeys;

public sealed class MarketJourneys : QuietJourney
{
    /// <summary>
    /// The property names are the request's field names, so renaming one changes what is posted.
    /// Gems go with IDItem 0 and TypeItem 1, while the pet listing further down names its own id
    /// with TypeItem 9.
    /// </summary>
    static object Gems(int count, int gold, string pin = "") =>
        new
        {
            IDItem = 0,
            Soluong = count,
            GoldSell = gold,
            TypeItem = 1,
            MaPin = pin,
            MaRuongHas = "_",
        };

    /// <summary>
    /// Single throws unless the map has exactly one exit to the market. The player is set 4 units
    /// to the left of it and walks the rest, so the exit is triggered by walking rather than by a
    /// teleport.
    /// </summary>
    static void WalkIn(TestGame game)
    {
        game.Travel("PhoNghe");
        var exit = MapFile.Load("PhoNghe")!.Exits.Single(exit => exit.Target == "ChoTroi");
        game.PlaceAt(exit.Position - new Vector2(4, 0));
        game.WalkTo(exit.Position, () => game.IsOpen<UINextScene>());
        game.AwaitArrival();
    }

    /// <summary>
    /// Cuts the number out of the raw JSON: an answer with "ID":12, in it gives 12. Only the first
    /// ID is read, so call it while the wanted listing comes first; with no listing at all the
    /// index [1] throws.
    /// </summary>
    static int ListingOf(Bot bot) => int.Parse(bot.Get("ChoTrois").Split("\"ID\":")[1].Split(',')[0]);

    [Fact]
    public void A_player_walks_to_the_market_and_takes_a_neighbours_gems_behind_a_pin_and_looks_one_up_by_its_chest_id()
    {
        using var game = TestGame.Playing(wire);
        WalkIn(game);
        var neighbour = new Bot(wire, "binh").Join("ChoTroi", -8, -6);
        neighbour.Post("ChoTrois/sell", body: Gems(30, 10_000, pin: "424242"));
        var id = ListingOf(neighbour);
        // Read before the purchase, as the baseline for the price check.
        var gold = PlayerManager.player.Gold;

        game.WalkTo<NPCShopChoTroi>();
        game.Click("Chợ ký gửi");
        // The neighbour has listed only gems, so the pet tab must come up empty before the gems
        // tab shows the row.
        game.Click("Poke");
        game.See("Chưa có ai ký gửi");
        game.Picture("UIShopChoTroi-empty");
        game.Click("Ngọc");
        // Waits for a filled row, not merely a shown one, because the click below needs a listing
        // behind it.
        game.PlayUntil(
            () => game.All<ItemKyGui>().Any(row => row.IsShown && !row.IsNull),
            what: "the neighbour's gems"
        );
        game.Picture("UIShopChoTroi");
        game.Click(game.All<ItemKyGui>().First(row => row.IsShown).btnClick);
        game.Picture("UIInfoItemShopChoTroi");
        game.Click("Mua");

        var pad = game.Popup<UIMaKetAnToan>();
        game.See("Nếu nhập sai là bị phạt 5 phút!");
        // Mixes the ways of entering digits: the pad's buttons give 424, the digit row adds 2 and
        // the keypad adds 4, which makes 42424.
        foreach (var digit in "424")
            game.Click($"{digit}");
        game.Press(Key.Digit2);
        game.Press(Key.Keypad4);
        // The 9 fills the sixth place, Backspace returns to 42424, and 2 completes 424242. The 7
        // is a seventh digit and must be dropped, or the pin below would not match.
        game.Press(Key.Digit9);
        game.Press(Key.Backspace);
        game.Press(Key.Digit2);
        game.Press(Key.Digit7);
        Assert.Equal("424242", pad.pin);
        game.See("4 2 4 2 4 2");
        game.Picture("UIMaKetAnToan");
        game.Press(Key.Enter);
        // The buyer pays 500 more than the asking price of 10,000, and the question must already
        // name that full sum.
        game.See("10.500");
        game.Picture("UIXacNhanYesNo-market");
        game.Click("Có");
        game.See($"Bạn đã lấy rương #{id}.");
        Assert.Equal(gold - 10_500, PlayerManager.player.Gold);
        game.AssertWallet();
        game.Click("close");

        neighbour.Post("ChoTrois/sell", body: Gems(5, 900));
        // The first listing was bought above, so this one is the neighbour's only gems on offer
        // when its number is read.
        var second = ListingOf(neighbour);
        game.WalkTo<NPCShopChoTroi>();
        game.Click("Tìm rương");
        game.Answer($"{second}", "Xem hàng");
        game.See("Số lượng: 5");
        game.Click("Copy ID");
        game.See("Đã copy ID rương");
        // The clipboard must hold the bare number, the same text that the search accepted.
        Assert.Equal($"{second}", game.Stage.Device.Clipboard);

        // The pet is created on the server and its id carried out of Run, because a pet listing
        // refers to one particular pet.
        var pet = wire.Run(world => world.Characters.Find(neighbour.PlayerId)!.GivePet(Species.Of("rua"), 5).Id);
        neighbour.Post(
            "ChoTrois/sell",
            body: new
            {
                IDItem = pet,
                Soluong = 1,
                GoldSell = 7000,
                TypeItem = 9,
                MaPin = "",
                MaRuongHas = "_",
            }
        );
        game.Click("close");
        game.WalkTo<NPCShopChoTroi>();
        game.Click("Chợ ký gửi");
        game.Click("Poke");
        game.PlayUntil(() => game.All<ItemKyGui>().Any(row => row.IsShown && !row.IsNull), what: "the neighbour's pet");
        game.Click(game.All<ItemKyGui>().First(row => row.IsShown).btnClick);
        // A pet opens a different window from the one for gems; level 5 is the level given to it
        // above.
        game.Popup<UIInfoPokemonShopChoTroi>();
        game.See("Cấp độ: 5");
        game.Picture("UIInfoPokemonShopChoTroi");
    }

    [Fact]
    public void A_seller_consigns_gems_sees_the_fees_go_and_the_slots_a_neighbours_stall_comes_and_goes_and_the_own_stall_is_taken_back()
    {
        using var game = TestGame.Playing(wire);
        WalkIn(game);
        var neighbour = new Bot(wire, "binh").Join("ChoTroi", -8, -6);
        // Taken before anything is consigned; the later checks on fees and returned gems are all
        // measured from here.
        var (gold, gems) = (PlayerManager.player.Gold, PlayerManager.player.Coin);

        game.WalkTo<NPCChoTroiTuDo>();
        game.Click("Ký gửi");
        var screen = game.Popup<UIKyGuiChoTroi>();
        // Before any listing the four locked slots are the only ones that are not null, so a
        // listing raises this count to 5.
        game.PlayUntil(() => screen.listItemKyGuis.Count(slot => !slot.IsNull) == 4, what: "the VIP-locked slots");
        game.Click(screen.listItemKyGuis[^1].btnClick);
        game.See("Năng cấp vip để mở khóa!");

        // The pets of the bag come as cards, two to a row; a card fills the form with its pet.
        var second = game.OnServer(me => me.GivePet(Species.Of("rua"), 5).Id);
        game.Click("Poke");
        var pets = game.OnServer(me => me.Pets.Count);
        // The expected number comes from the server, so the check holds however many pets the
        // player started with.
        game.PlayUntil(() => Cards().Count() == pets, what: "the pets' cards");
        game.Picture("UIKyGuiChoTroi-pets");
        // The pet given last is expected on the last card; the form must then carry that pet's id.
        game.Click(Cards().Last());
        var form = game.Popup<UIKyGui>();
        Assert.Equal((ITEM_TYPE.POKEMON, second), (form.typeItem, form.IDItem));
        game.Click("close", form);

        game.Click("Ngọc");
        game.Popup<UIKyGui>();
        // Opening the gems tab reuses the form fetched for the pet, so the same reference is read
        // here. The fees arrive after the window opens and must be there before the form is sent.
        game.PlayUntil(() => form.PhiSell is not null && form.PhiMaPin is not null, what: "the fees");
        game.Type("Số lượng", "50");
        game.Type("Giá bán", "8000");
        // Letters are dropped and the rest is cut at six digits: 12ab34567 becomes 1234567, then
        // 123456.
        game.Type("Mã pin", "12ab34567");
        Assert.Equal("123456", game.Field("Mã pin").Text);
        game.Picture("UIKyGui");
        // The same caption was clicked on the NPC to get here, so the search is limited to the
        // form.
        game.Click(game.Button("Ký gửi", form));
        game.PlayUntil(() => screen.listItemKyGuis.Count(slot => !slot.IsNull) == 5, what: "the listing in a slot");
        // 50 gems leave with the listing; 2000 gold and 5 more gems are the fees.
        Assert.Equal((gold - 2000, gems - 50 - 5), (PlayerManager.player.Gold, PlayerManager.player.Coin));
        game.AssertWallet();
        game.Click(screen.listItemKyGuis[0].btnClick);
        game.See("Giá trị: 8.000");
        game.Picture("UIKyGuiChoTroi");
        game.Click("close");

        neighbour.Post("ChoTrois/sell", body: Gems(20, 3000));
        var theirs = $"{ListingOf(neighbour)}";
        // The player stays on the map here, so the stall has to appear, and later go, without a
        // new arrival. A stall's Name is its listing number.
        game.PlayUntil(() => Stalls().Any(stall => stall.Name == theirs), what: "the neighbour's stall appears");
        game.Picture("ChoTroi-stalls");
        neighbour.Post("ChoTrois/shop/delete", body: new { id = int.Parse(theirs) });
        game.PlayUntil(() => Stalls().All(stall => stall.Name != theirs), what: "the neighbour's stall goes");

        game.Travel("ChoTroi");
        // The seller has a single listing at this point, so searching by seller is enough to find
        // its number.
        var mine = $"{game.OnServer(me => me.World.Table<LocalServer.Listing>().Find(l => l.SellerId == me.Id)!.Id)}";
        game.PlayUntil(() => Stalls().Any(stall => stall.Name == mine), what: "the own stall stands");
        // The node is kept, because once the stall is hidden Stalls no longer returns it and the
        // wait below could not look at it.
        var own = Stalls().Single(stall => stall.Name == mine);
        game.WalkTo(own);
        game.Click("Thu về");
        game.Click("Có");
        game.PlayUntil(() => !own.IsShown, what: "the own stall is taken back");
        // Only the 50 consigned gems return; the 5 paid as a fee stay spent.
        game.PlayUntil(() => game.OnServer(me => me.Balance(Currency.COIN)) == gems - 5, what: "the gems come back");

        // A resident took a listing that had no PIN: its slot stays robbed for a day.
        game.OnServer(me =>
        {
            // The theft is written straight into the seller's state, timed by the world's clock,
            // so no resident has to act.
            me.State<LocalServer.MarketSeller>().RobbedUntil.Add(me.World.Now.AddHours(24));
            return true;
        });
        game.WalkTo<NPCChoTroiTuDo>();
        game.Click("Ký gửi");
        // The own listing is gone, so four locked slots and the robbed one make 5 again.
        game.PlayUntil(() => screen.listItemKyGuis.Count(slot => !slot.IsNull) == 5, what: "the robbed slot");
        game.Click(screen.listItemKyGuis[3].btnClick);
        game.See("Vị trí đã bị trộm");
        game.Picture("UIKyGuiChoTroi-robbed");
    }

    /// <summary>
    /// The pool can also hold hidden or empty cards, which must not count. Each call reads the pool
    /// afresh, so it can be used inside a wait.
    /// </summary>
    static IEnumerable<ItemPokemon> Cards() =>
        PoolObjectManager
            .instance.Pooled(nameof(ItemPokemon))
            .OfType<ItemPokemon>()
            .Where(card => card.IsShown && !card.IsNull);

    /// <summary>
    /// Filters on IsShown because a stall taken down may stay in the pool.
    /// </summary>
    static IEnumerable<ItemShopTreoTuDo> Stalls() =>
        PoolObjectManager
            .instance.Pooled(NPCChoTroiTuDo.PoolKey)
            .OfType<ItemShopTreoTuDo>()
            .Where(stall => stall.IsShown);
}
