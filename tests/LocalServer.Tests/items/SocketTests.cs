/*
 * Tests the jeweller's side of equipment: setting and removing gems, merging pieces, raising their
 * grade and combining gems. Outcomes that depend on luck are pinned by loading the dice, and each
 * test compares counts, balances and sockets with values worked out from the starting bag. The
 * last test sends requests that each break a rule and expects an unchanged snapshot. Pieces are
 * found again by id inside each Read or Arrange instead of being carried between calls.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class SocketTests : ServerTest
{
    const string Emerald = "A_NGOCLUCBAO";
    const string Sapphire = "A_LAMNGOC";
    const string Charm = "BUA_KHAM";
    const string Clover = "CO_BA_LA";

    static int Id(string icon) => ItemKind.Named(icon).Id;

    /// <summary>
    /// Picks the first piece of that kind and throws if there is none, so the icon must be in the
    /// starting equipment.
    /// </summary>
    static int PieceOf(Character me, string icon) => me.Equipment.First(piece => piece.Kind.Icon == icon).Id;

    /// <summary>
    /// Single also guards against an id that has vanished or is held twice.
    /// </summary>
    static Equipment Piece(Character me, int id) => me.Equipment.Single(piece => piece.Id == id);

    /// <summary>
    /// The bag starts with 7 emeralds, 3 charms and 3 clovers. A roll of 0.5 succeeds unaided; 0.8
    /// fails unaided but succeeds with a clover, which is spent. When 0.8 fails, the gem is lost (6
    /// left) unless a charm is spent to keep it (7 left).
    /// </summary>
    [Theory]
    [InlineData(0.5, false, false, true, 6, 3, 3)]
    [InlineData(0.8, false, true, true, 6, 3, 2)]
    [InlineData(0.8, false, false, false, 6, 3, 3)]
    [InlineData(0.8, true, false, false, 7, 2, 3)]
    public async Task Luck_clover_and_charm_decide_whether_the_gem_is_set_or_lost(
        double roll,
        bool charm,
        bool clover,
        bool isSet,
        int gemsLeft,
        int charmsLeft,
        int cloversLeft
    )
    {
        var an = await Join();
        var (piece, gold) = Read(an, me => (PieceOf(me, "VUKHI_RUNG"), me.Balance(Currency.GOLD)));
        Arrange(an, me => me.World.Dice.Loaded = roll);

        await an.Ok(
            $"POST InventoryItem/Kham?maruonghas=_&IDItem={piece}&IndexKham=0&IDNgocKham={Id(Emerald)}"
                + $"&IsHasBuffBua={charm}&IsHasBuffCo3La={clover}"
        );

        // An empty socket reads as -1. The 2000 gold is charged in each row, whether or not the
        // gem was set.
        Assert.Equal(
            (isSet ? Id(Emerald) : -1, gemsLeft, charmsLeft, cloversLeft, gold - 2000),
            Read(
                an,
                me =>
                    (
                        Sockets.Of(Piece(me, piece))[0],
                        me.Count(ItemKind.Named(Emerald)),
                        me.Count(ItemKind.Named(Charm)),
                        me.Count(ItemKind.Named(Clover)),
                        me.Balance(Currency.GOLD)
                    )
            )
        );
    }

    [Fact]
    public async Task A_gem_taken_out_goes_back_to_the_bag_and_the_fee_is_pushed()
    {
        var an = await Join();
        var piece = Read(an, me => PieceOf(me, "VUKHI_RUNG"));
        // Only two entries are stored, yet Sockets.Of is expected to return six, with -1 for the
        // missing ones. Index 1 is the second socket, so an off-by-one would hit the empty first
        // one.
        Arrange(an, me => Piece(me, piece).Gems = [-1, Id(Sapphire)]);
        var (gems, coins) = Read(an, me => (me.Count(ItemKind.Named(Sapphire)), me.Balance(Currency.COIN)));

        await an.Ok($"POST InventoryItem/TayKham?IDItem={piece}&maruonghas=_&IndexKham=1");
        // The coin message is pushed separately from the reply, so it has to arrive before it is
        // read below.
        await an.Settle();

        Assert.Equal(
            (gems + 1, coins - 20, "[-1,-1,-1,-1,-1,-1]"),
            Read(
                an,
                me =>
                    (
                        me.Count(ItemKind.Named(Sapphire)),
                        me.Balance(Currency.COIN),
                        System.Text.Json.JsonSerializer.Serialize(Sockets.Of(Piece(me, piece)))
                    )
            )
        );
        // The message carries the change, not the new balance.
        Assert.Equal(-20, (int)an.One("ADD_COIN")["coin"]!);
    }

    [Fact]
    public async Task Two_merges_reach_the_level_that_the_grade_up_asks_for_and_it_opens_two_sockets()
    {
        var an = await Join();
        var swords = Read(
            an,
            me => me.Equipment.Where(piece => piece.Kind.Icon == "VUKHI_LANG").Select(p => p.Id).ToList()
        );
        // Four are needed: two pairs of level 0 make two swords of level 1, and those make one of
        // level 2.
        Assert.Equal(4, swords.Count);
        // A roll of 0 lets the merges succeed, so the levels below are certain.
        Arrange(an, me => me.World.Dice.Loaded = 0);
        var preview = await an.Json($"GET InventoryItem/GetNguyenLieuGhep?IDItem={swords[0]}&IDItem2={swords[1]}");
        // The preview names the resulting level and the price; both swords are still there for the
        // merge that follows.
        Assert.Equal((1, 1000), ((int)preview["Lv"]!, (int)preview["Price"]!));

        await an.Ok($"POST InventoryItem/Ghep?maruonghas=_&IDItem={swords[0]}&IDItem2={swords[1]}");
        await an.Ok($"POST InventoryItem/Ghep?maruonghas=_&IDItem={swords[2]}&IDItem2={swords[3]}");
        // After one merge the first sword is at level 1, one short of what the grade-up demands.
        Assert.Equal(
            "Trang bị cần hợp đến cấp 2 mới tăng phẩm được.",
            await an.Refused($"POST InventoryItem/TangPham?maruonghas=_&IDItem={swords[0]}")
        );
        // Both are now at level 1. The first id survives each merge and the second is used up,
        // which is why swords[0] is addressed throughout.
        await an.Ok($"POST InventoryItem/Ghep?maruonghas=_&IDItem={swords[0]}&IDItem2={swords[2]}");
        await an.Ok($"POST InventoryItem/TangPham?maruonghas=_&IDItem={swords[0]}");

        var graded = Read(an, me => me.Equipment.Single(piece => piece.Id == swords[0]));
        // The id stays while the kind changes, the level starts again at 0 and the new rarity
        // opens two sockets.
        Assert.Equal(("VUKHI_RUNG", 0, 2), (graded.Kind.Icon, graded.Level, Sockets.Open(graded.Kind.Rarity)));
        Assert.Equal(1, Read(an, me => me.Equipment.Count(piece => swords.Contains(piece.Id))));
    }

    /// <summary>
    /// From 7 emeralds and 3 sapphires, success takes three emeralds and adds a sapphire (4 and 4).
    /// Failure takes the three for nothing (4 and 3). With the charm, failure costs one emerald and
    /// the charm itself (6, 3 and 2 charms).
    /// </summary>
    [Theory]
    [InlineData(0.5, false, 4, 4, 3)]
    [InlineData(0.9, false, 4, 3, 3)]
    [InlineData(0.9, true, 6, 3, 2)]
    public async Task Three_gems_become_one_of_the_next_level_or_the_charm_keeps_two(
        double roll,
        bool charm,
        int emeralds,
        int sapphires,
        int charms
    )
    {
        var an = await Join();
        var coins = Read(an, me => me.Balance(Currency.COIN));
        Arrange(an, me => me.World.Dice.Loaded = roll);

        await an.Ok($"POST Inventory/Up?IDItembase={Id(Emerald)}&IsHasBuaCuongHoa={charm}&maruonghas=_");
        await an.Settle();

        // The fee of 10 coins is the same for success, failure and failure with a charm.
        Assert.Equal(
            (emeralds, sapphires, charms, coins - 10),
            Read(
                an,
                me =>
                    (
                        me.Count(ItemKind.Named(Emerald)),
                        me.Count(ItemKind.Named(Sapphire)),
                        me.Count(ItemKind.Named(Charm)),
                        me.Balance(Currency.COIN)
                    )
            )
        );
        Assert.Equal(-10, (int)an.One("ADD_COIN")["coin"]!);
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_cost_nothing()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        var (rare, common, epic, foreign) = (
            Read(an, me => PieceOf(me, "VUKHI_RUNG")),
            Read(an, me => PieceOf(me, "MU_LANG")),
            Read(an, me => PieceOf(me, "GIAP_THEP")),
            Read(binh, me => PieceOf(me, "VUKHI_RUNG"))
        );
        var swords = Read(
            an,
            me => me.Equipment.Where(piece => piece.Kind.Icon == "VUKHI_LANG").Select(p => p.Id).ToList()
        );
        // Sets up the obstacles: socket 0 of the rare piece is filled while socket 1 stays free,
        // two swords differ in level, and no charms remain for the requests that ask to use one.
        Arrange(
            an,
            me =>
            {
                Piece(me, rare).Gems = [Id(Sapphire)];
                Piece(me, swords[1]).Level = 1;
                me.Take(ItemKind.Named(Charm), 3);
            }
        );
        // Taken after the arrangement, so just the refused requests can cause a difference.
        var before = Read(an, Goods);
        const string Kham = "POST InventoryItem/Kham?maruonghas=_&IDItem=";
        var gem = $"&IDNgocKham={Id(Emerald)}";
        // Sockets are tried when filled (0), not open (2) and negative (-1). Removal is tried on
        // an empty socket and on index 6, one past the last of six. Merges are tried with the same
        // sword twice, unequal levels, another kind and another player's piece.
        foreach (
            var line in new[]
            {
                $"{Kham}{rare}&IndexKham=0{gem}",
                $"{Kham}{rare}&IndexKham=2{gem}",
                $"{Kham}{rare}&IndexKham=-1{gem}",
                $"{Kham}{common}&IndexKham=0{gem}",
                $"{Kham}{foreign}&IndexKham=0{gem}",
                $"{Kham}{rare}&IndexKham=1&IDNgocKham={Id("QUANG_SAT")}",
                $"{Kham}{rare}&IndexKham=1&IDNgocKham={Id("A_KIMCUONG")}",
                $"{Kham}{rare}&IndexKham=1{gem}&IsHasBuffBua=True",
                $"POST InventoryItem/TayKham?maruonghas=_&IDItem={rare}&IndexKham=1",
                $"POST InventoryItem/TayKham?maruonghas=_&IDItem={rare}&IndexKham=6",
                $"POST InventoryItem/TayKham?maruonghas=_&IDItem={foreign}&IndexKham=0",
                $"POST InventoryItem/Ghep?maruonghas=_&IDItem={swords[0]}&IDItem2={swords[0]}",
                $"POST InventoryItem/Ghep?maruonghas=_&IDItem={swords[0]}&IDItem2={swords[1]}",
                $"POST InventoryItem/Ghep?maruonghas=_&IDItem={swords[0]}&IDItem2={common}",
                $"POST InventoryItem/Ghep?maruonghas=_&IDItem={rare}&IDItem2={foreign}",
                $"GET InventoryItem/GetNguyenLieuGhep?IDItem={swords[0]}&IDItem2={foreign}",
                $"POST InventoryItem/TangPham?maruonghas=_&IDItem={epic}",
                $"POST InventoryItem/TangPham?maruonghas=_&IDItem={foreign}",
                $"POST Inventory/Up?maruonghas=_&IDItembase={Id("A_HONGNGOC")}",
                $"POST Inventory/Up?maruonghas=_&IDItembase={Id("NGOC_NT")}",
                $"POST Inventory/Up?maruonghas=_&IDItembase={Id("QUANG_SAT")}",
                $"POST Inventory/Up?maruonghas=_&IDItembase={Id(Emerald)}&IsHasBuaCuongHoa=True",
            }
        )
            await an.Refused(line);
        Assert.Equal(before, Read(an, Goods));

        // Serialising makes the comparison go by content, since sequences inside an anonymous
        // object would be compared by reference. Levels and gems are included because a wrongly
        // accepted request could change a piece without changing any count.
        static string Goods(Character me) =>
            System.Text.Json.JsonSerializer.Serialize(
                new
                {
                    Coin = me.Balance(Currency.COIN),
                    Gold = me.Balance(Currency.GOLD),
                    Stacks = me.Stacks.Select(stack => $"{stack.Kind.Icon}:{stack.Count}"),
                    Pieces = me.Equipment.Select(piece =>
                        $"{piece.Kind.Icon}/{piece.Level}/{string.Join(',', piece.Gems)}"
                    ),
                }
            );
    }
}
