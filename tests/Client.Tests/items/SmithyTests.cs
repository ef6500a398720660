/*
 * Tests the enhancement tab of the smithy popup: its list, the warnings, the placing of materials
 * and charms, and what is sent and charged. The constructor scripts a full set of replies, and
 * tests replace the cost or hold replies to change the order of events. Open shows the popup and
 * Pick clicks cells by id, with frames stepped after each so that costs arrive before the next
 * pick. Stack and Pick are shared with the merge and grade tests.
 */
namespace DongHanh.Client.Tests;

public sealed class SmithyTests
{
    const int Ore = 205;
    const int Stone = 101;
    const int Charm = 77;
    const int Protection = 78;

    readonly ScriptedWire wire = new();

    public SmithyTests()
    {
        wire.Reply("GET InventoryItem/GetChiSoItemCuongHoa", new { Damage = 1500 });
        // Each stone adds 5 percent when a piece goes to level 4, that is, for piece 3.
        wire.Reply("GET DaCuongHoas/", new { UP4 = 5 });
        wire.Reply("POST InventoryItem/up", new { Mes = "Xong" });
        wire.Reply(
            "GET Inventory/GetNguyenLieuCuongHoa",
            new[]
            {
                Stack(Stone, "DA_CUONG_HOA_1", ITEM_TYPE.DA_CUONGHOA),
                Stack(Ore, "QUANG_SAT", ITEM_TYPE.VATPHAM),
                Stack(Charm, "A_BUACUONGHOA", ITEM_TYPE.BUA_CUONGHOA),
                Stack(Protection, "BUA_BAO_HO", ITEM_TYPE.BUA_CUONGHOA, new { Bua_ChongRotCap_MatTrangBi = 1 }),
            }
        );
        // The levels are out of order on purpose, so that the listing test can see them sorted.
        wire.Reply("GET InventoryItem", new[] { 10, 3, 6, 4, 5 }.Select(Piece));
        wire.Reply("GET NguyenLieuCuongHoa", Cost());
    }

    /// <summary>
    /// One shape serves both as a stack owned, through Quantity 2, and as a material asked for,
    /// through SoLuong 1. What makes a charm protect is its attributes, not its type.
    /// </summary>
    internal static object Stack(int id, string icon, ITEM_TYPE type, object? attributes = null) =>
        new
        {
            ID = id,
            IDItembase = id,
            Type = type,
            Quantity = 2,
            SoLuong = 1,
            Description = Json.Write(new { Name = icon, IconID = icon }),
            Attributes = Json.Write(attributes ?? new { }),
        };

    [Fact]
    public void Pieces_are_listed_by_id_and_each_level_has_its_warning()
    {
        using var game = TestGame.Playing(wire);
        var hub = Open(game);
        // Five pieces come first in id order, and the other 16 of the first 21 cells are empty,
        // with id -1.
        Assert.Equal(
            [3, 4, 5, 6, 10, .. Enumerable.Repeat(-1, 16)],
            game.All<ItemVatPham>(hub).Take(21).Select(cell => cell.IDItembase)
        );

        // Level 3 comes again at the end to prove that a warning goes away once a piece without
        // one is chosen.
        foreach (
            var (up, warning) in new[] { (3, ""), (4, "1 cấp"), (5, "1 cấp"), (6, "2 cấp"), (10, "2 cấp"), (3, "") }
        )
        {
            Pick(game, up);
            Assert.Equal(
                warning,
                string.Concat(game.Texts.Where(text => text.StartsWith("Thất bại")).Select(text => text[^5..]))
            );
            Assert.True(game.Shows($"Kiếm up: {up + 1}"));
        }
    }

    /// <summary>
    /// With status 400 no fee is taken and nothing is announced, but the list is loaded again and
    /// the piece leaves the panel just the same.
    /// </summary>
    [Theory]
    [InlineData(200, 30)]
    [InlineData(400, 0)]
    public void Units_go_to_their_slots_and_are_sent_in_slot_order(int status, int fee)
    {
        wire.Reply("GET NguyenLieuCuongHoa", Cost(materials: Stack(Ore, "QUANG_SAT", ITEM_TYPE.VATPHAM)));
        wire.Reply("POST InventoryItem/up", new { IsMessAllServer = true, Mes = "Xong" }, status);
        using var game = TestGame.Playing(wire);
        var (panel, gold) = (Open(game).tfCuongHoaItem, PlayerManager.player.Gold);
        // The stone picked before piece 3 does not count: both owned stones can still be picked
        // after it. The sent list follows the slots, material, stones, charm, and not this order.
        Pick(game, Stone, 3, Charm, Stone, Stone, Ore);
        // A click on a filled material slot takes the unit back, so the ore has to be picked again
        // before sending.
        game.Click(panel.itemNLs[0]);
        Assert.Equal("0/1", panel.itemNLs[0].QuantityText);
        // Two stones at 5 percent each add 10 to the base chance of 50.
        Assert.True(game.Shows("50(+10)%"));
        Assert.DoesNotContain(game.All<ItemVatPham>(), cell => cell.IDItembase == Stone);
        Pick(game, Ore);
        game.Click("Cường hóa", panel);
        game.Play(1.7f);

        Assert.Equal("POST InventoryItem/up?ID=3&maruonghas=_&listItemBuff=205,101,101,77", $"{Sent.Single()}");
        Assert.Equal(
            "GET NguyenLieuCuongHoa?Lv=3&type=TRANG_BI",
            $"{wire.RequestsTo("GET NguyenLieuCuongHoa").Single()}"
        );
        Assert.Equal(
            (gold - fee, fee > 0),
            (PlayerManager.player.Gold, wire.EmitsOf("GET_CHAT_UP_VATPHAM").Count == 1)
        );
        // Two list requests are the one at opening and the reload after the attempt.
        Assert.Equal((2, null), (wire.RequestsTo("GET InventoryItem").Count, panel.itemCuongHoa));
    }

    /// <summary>
    /// A later charm takes the place of the earlier one. Protection picked last therefore sends at
    /// once, while protection followed by the plain charm asks first.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { Charm, Protection }, false)]
    [InlineData(new[] { Protection, Charm }, true)]
    public void Only_a_protecting_charm_in_the_slot_lifts_the_question(int[] charms, bool asks)
    {
        wire.Reply("GET NguyenLieuCuongHoa", Cost(destroys: true));
        using var game = TestGame.Playing(wire);
        var panel = Open(game).tfCuongHoaItem;
        Pick(game, [3, .. charms]);
        game.Click("Cường hóa", panel);
        game.Step(5);
        Assert.Equal((asks, asks ? 0 : 1), (game.Shows("hư hại vĩnh viễn"), Sent.Count));
    }

    [Fact]
    public void Nothing_is_placed_or_sent_at_the_cost_of_the_piece_before()
    {
        using var game = TestGame.Playing(wire);
        var panel = Open(game).tfCuongHoaItem;
        Pick(game, 3);
        // Only the cost for piece 4 fails. If the cost of piece 3 were still in use, the stone
        // would find a slot and the button would send.
        wire.Fail("GET NguyenLieuCuongHoa");
        Pick(game, 4, Stone);
        game.Click("Cường hóa", panel);
        game.Step(5);
        Assert.Equal((true, 0), (panel.itemNLs[0].IsNull(), Sent.Count));
    }

    [Fact]
    public void Late_replies_add_nothing()
    {
        var (lists, tables) = (wire.Hold("GET InventoryItem"), wire.Hold("GET DaCuongHoas/"));
        using var game = TestGame.Playing(wire);
        var hub = Open(game);
        // Clicking the open tab asks for the list a second time, so two list replies are now
        // waiting.
        game.Click("Cường hóa", hub.FindAll<GroupButtonClicks>().Single());
        game.Step(3);
        // The newer request is answered first. The older reply, with piece 4, then comes too late
        // and must not be added.
        lists.ReleaseNewest(new[] { Piece(3) });
        lists.Release(new[] { Piece(4) });
        game.Step(3);
        Assert.DoesNotContain(game.All<ItemVatPham>(), cell => cell.IDItembase == 4);

        Pick(game, 3, Stone);
        // The stone is taken out before the table of stone bonuses arrives. The late table must
        // not bring its 5 percent back, so the chance stays at 50.
        game.Click(hub.tfCuongHoaItem.itemNLs[0]);
        tables.Release(new { UP4 = 5 });
        game.Step(3);
        Assert.True(game.Shows("Thành công: 50%"));
    }

    IReadOnlyList<SentRequest> Sent => wire.RequestsTo("POST InventoryItem/up");

    /// <summary>Its ids are its level.</summary>
    static object Piece(int up) =>
        new
        {
            ID = up,
            IDItembase = up,
            UP = up,
            Type = ITEM_TYPE.VUKHI,
            Description = """{"Name":"Kiếm","IconID":"VUKHI_LANG"}""",
        };

    /// <summary>
    /// The fee of 30 and the chance of 50 are the numbers the assertions use. Setting destroys
    /// makes a failure cost the piece, which is what brings up the question.
    /// </summary>
    static object Cost(bool destroys = false, params object[] materials) =>
        new
        {
            TiLeThanhCong = 50,
            Price = 30,
            TypeMoney = MoneyType.GOLD,
            IsXoaVP_ThatBai = destroys,
            ListNguyenLieu = materials,
        };

    /// <summary>
    /// First throws when no cell has the id, so a stack whose units are all placed can't be picked
    /// again. The six frames let a piece's cost arrive before the next click.
    /// </summary>
    internal static void Pick(TestGame game, params int[] ids)
    {
        foreach (var id in ids)
        {
            game.Click(game.All<ItemVatPham>().First(cell => cell.IDItembase == id));
            game.Step(6);
        }
    }

    static UITiemRen Open(TestGame game)
    {
        var hub = PopupManage.Open<UITiemRen>();
        game.Step(5);
        return hub;
    }
}
