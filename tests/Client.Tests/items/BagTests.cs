/*
 * Drives the bag popup, its item panel, the equipment popup, the buff list and the shop over a
 * scripted wire. The constructor scripts a bag of two stacks before a game exists; each test that
 * needs a game then starts one on that wire, opens a popup and steps frames so that replies can
 * land. Results are read from two sides: the requests and emits recorded by the wire, and the
 * cells, texts and buttons the game shows. Tests about late replies hold a reply, or the work of
 * reading it, and let it go after the screen has moved on.
 */
namespace DongHanh.Client.Tests;

public sealed class BagTests
{
    readonly ScriptedWire wire = new();

    public BagTests() => wire.Reply("GET Inventory", new[] { Item(1, "Một"), Item(2, "Hai") });

    /// <summary>
    /// ID and IDItembase are the same number, so a cell can be matched by either. Description is
    /// JSON written into a string inside the reply, not a nested object. The price of 1200 is what
    /// the shop test's totals are worked out from.
    /// </summary>
    internal static object Item(int id, string name, int type = 3) =>
        new
        {
            ID = id,
            IDItembase = id,
            Type = type,
            Quantity = 5,
            IsUse = true,
            Price = 1200,
            TypeMoney = MoneyType.GOLD,
            Description = Json.Write(new { Name = name, IconID = "BINH_MAU" }),
        };

    /// <summary>
    /// A null text means the bag must still be the front popup, and a null emit means nothing was
    /// emitted. The rows with an empty gift list, the non-numeric "hai" and the type 99 expect
    /// neither, yet the bag must still be loaded again after them.
    /// </summary>
    [Theory]
    [InlineData(0, "Xin chào", "Xin chào", null)]
    [InlineData(1, "", null, "USE_BUFF")]
    [InlineData(2, """[{"IconID":"BINH_MAU","SoLuongNhan":3,"Name":"Máu"}]""", "Đạt được: Máu x3", null)]
    [InlineData(2, "[]", null, null)]
    [InlineData(4, "2", null, "CHANGE_DIEM_PK")]
    [InlineData(4, "hai", null, null)]
    [InlineData(5, "", "Nhập tên mới:", null)]
    [InlineData(6, "", null, "CHANGE_PLAYER")]
    [InlineData(99, "", null, null)]
    public void Each_kind_of_use_reply_has_its_effect_and_reloads_the_bag(
        int Type,
        string Mess,
        string? text,
        string? emit
    )
    {
        wire.Reply("POST Inventory/UseItem", new { Type, Mess });
        using var game = TestGame.Playing(wire);
        // The first cell holds ID 2 although the reply lists ID 1 first, which is why the request
        // below carries ID=2.
        game.Click(game.All<ItemVatPham>(Open(game))[0]);
        // Emits from starting the game and opening the bag are dropped here, because
        // SingleOrDefault below throws when it finds more than one.
        wire.Emitted.Clear();
        game.Click("Sử dụng");
        game.Answer("3", "Tiếp");
        game.Step(10);

        Assert.Equal("POST Inventory/UseItem?ID=2&soluong=3", $"{wire.RequestsTo("POST Inventory/UseItem")[0]}");
        // Index 0 is the load made by Open, so index 1 can only be the reload after the use.
        Assert.Equal("GET Inventory?type=NULL", $"{wire.RequestsTo("GET Inventory")[1]}");
        Assert.Equal(emit, wire.Emitted.SingleOrDefault()?.Name);
        Assert.True(text is null ? PopupManage.instance.FrontPopup is UIKhoItem : game.Shows(text));
    }

    [Fact]
    public void What_using_an_item_gave_is_read_from_its_reply()
    {
        // The numeric Type 2 becomes ITEM_TYPE.GOLD, and the fraction in Value has to survive as
        // 2.5.
        var result = ResultDungItemKhoRespones.Create("""{"Type":2,"Value":2.5}""");
        Assert.Equal((ITEM_TYPE.GOLD, 2.5f), (result.Type, result.Value));
    }

    [Fact]
    public void Only_the_third_yes_deletes()
    {
        wire.Reply("DELETE Inventory", "Xong");
        using var game = TestGame.Playing(wire);
        game.Click(game.All<ItemVatPham>(Open(game))[1]);
        game.Click("Xóa");
        // The prompt counts 3, 2, 1. The request list is checked before each click, so a delete
        // sent by the first or second yes would fail on the next turn.
        for (var left = 3; left > 0; left--)
        {
            game.See($"Bấm tiếp tục {left} để xóa.");
            Assert.Empty(wire.RequestsTo("DELETE Inventory"));
            game.Click("Có");
        }

        Assert.Equal("DELETE Inventory?ID=1&maruonghas=_", $"{wire.RequestsTo("DELETE Inventory").Single()}");
    }

    [Fact]
    public void A_picker_narrows_the_bag_but_leaves_no_filter_behind_after_a_failed_load()
    {
        using var game = TestGame.Playing(wire);
        var (bag, chosen) = (PopupManage.Open<UIKhoItem>(), 0);
        // The load, the button and the filter are all set before a frame is stepped, so the filter
        // is already in place when the reply fills the bag.
        bag.GetInventory();
        bag.uiInfoInvetori.Choice.Offer("Chọn", () => chosen = bag.uiInfoInvetori.itemSelected!.ID);
        bag.SetShowItemByIDItembase([1]);
        game.Step(5);
        // Assert.Single returns the one cell it finds, so this line both proves the filter and
        // picks the cell to click.
        game.Click(Assert.Single(game.All<ItemVatPham>(bag)));
        game.Click("Chọn");
        Assert.Equal(1, chosen);

        // The filter is now set for a load that fails. If it outlived that load, the reopened bag
        // would show one cell instead of two.
        wire.Fail("GET InventoryItem/GetAll");
        bag.GetInventoryItem();
        bag.SetShowItemByIDItembase([1]);
        game.See("Lỗi rồi");
        bag.Close();
        Assert.Equal(2, game.All<ItemVatPham>(Open(game)).Count);
    }

    [Fact]
    public void No_stack_empties_the_panel_and_its_pickers_button_but_keeps_the_selection()
    {
        using var game = TestGame.Playing(wire);
        var bag = Open(game);
        var panel = bag.uiInfoInvetori;
        game.Click(game.All<ItemVatPham>(bag)[1]);
        var selected = panel.itemSelected;
        panel.Choice.Offer("Chọn", () => { });

        // Clearing the panel hides its texts and actions but must leave itemSelected alone, as the
        // same stack is handed back further down.
        panel.SetInfo(null);
        Assert.Same(selected, panel.itemSelected);
        Assert.Equal((false, false), (game.Shows("Số lượng"), game.CanClick("Xóa")));

        // Showing the stack again brings back the panel's own action but not "Chọn": the empty
        // SetInfo dropped the offered button for good.
        panel.SetInfo(selected);
        Assert.Equal((true, false), (game.CanClick("Sử dụng"), game.CanClick("Chọn")));
    }

    [Fact]
    public void A_reply_read_off_the_frame_fills_nothing_once_another_tab_has_been_asked_for()
    {
        var reading = new HeldWork();
        wire.Reply("GET InventoryItem/GetAll", Array.Empty<object>());
        using var game = TestGame.Playing(wire, new() { Background = reading });
        // Holding starts only after the game is up, so the counts below include just the bag's two
        // replies.
        reading.Holds = true;
        var bag = PopupManage.Open<UIKhoItem>();
        bag.GetInventory();
        game.PlayUntil(() => reading.Count == 1);
        // The second tab is asked for while the first reply is still unread. Both are then read in
        // one run, and the older one, with its two stacks, must not fill the tab now open.
        bag.GetInventoryItem();
        game.PlayUntil(() => reading.Count == 2);
        reading.Run();
        game.Step(2);

        Assert.Empty(game.All<ItemVatPham>(bag));
        game.See("Ngăn này đang trống.");

        // A dropped reply must not block later loads, so asking for the same tab again has to fill
        // it.
        bag.GetInventory();
        game.PlayUntil(() => reading.Count > 0);
        reading.Run();
        game.Step(2);
        Assert.Equal(2, game.All<ItemVatPham>(bag).Count);
    }

    [Fact]
    public void The_bag_from_the_menu_keeps_nothing_of_a_picker_and_offers_its_own_actions()
    {
        wire.Reply("GET InventoryItem/GetAll", Array.Empty<object>());
        using var game = TestGame.Playing(wire);
        var picker = Open(game);
        // Three things are left on the picker here: a disabled menu, an offered button and a
        // filter. Each has its own check after the bag is reopened.
        picker.SetInteractableMenu(false);
        picker.uiInfoInvetori.Choice.Offer("Chọn", () => { });
        picker.SetShowItemByIDItembase([1]);
        game.Step(5);
        Assert.Single(game.All<ItemVatPham>(picker));
        game.Click("close", picker);

        var bag = game.OpenBag();
        Assert.Equal(2, game.All<ItemVatPham>(bag).Count);
        game.Click(game.All<ItemVatPham>(bag)[1]);
        Assert.Equal((true, false), (game.CanClick("Sử dụng"), game.CanClick("Chọn")));
        game.Click("Trang bị", bag);
        game.See("Ngăn này đang trống.");
        Assert.Single(wire.RequestsTo("GET InventoryItem/GetAll"));
    }

    [Fact]
    public void A_late_gem_does_not_bring_back_the_piece_shown_before()
    {
        // Replies to this request wait until Release. The first piece names gem 9 and the second
        // names none, so the reply released later can only belong to the piece that is no longer
        // shown.
        var gems = wire.Hold("GET ShopItem/GetInfoItem");
        using var game = TestGame.Playing(wire);
        var popup = PopupManage.Open<UIInfoTrangBiInKhoItem>();
        popup.SetInfo(Piece("Kiếm cũ", "9"));
        popup.SetInfo(Piece("Kiếm mới", ""));
        game.Step();
        gems.Release(Item(9, "Ngọc"));
        game.Step(5);

        Assert.Equal((false, true), (game.Shows("Kiếm cũ"), game.Shows("Kiếm mới")));

        static InventoryItemRespones Piece(string name, string gems)
        {
            var piece = InventoryItemRespones.Create(Json.Write(Item(1, name)));
            (piece.NgocKhams, piece.Status) = (gems, Status.STORY);
            return piece;
        }
    }

    [Fact]
    public void Reloading_buffs_never_multiplies_their_timers_and_a_ticket_runs_out()
    {
        using var game = TestGame.Playing(wire);
        var buffs = VatPhamBuffManager.instance!;
        // HSD is a UTC time three seconds ahead, written in the invariant culture so that the
        // machine's locale can't change its shape.
        var ticket = new
        {
            IDItembase = 1,
            IconID = "VE_AUTO",
            HSD = FormattableString.Invariant($"{Time.UtcNow.AddSeconds(3):M/d/yyyy h:mm:ss tt}"),
            Type = 301,
        };
        wire.Reply("GET VatPhamBuffs", new[] { ticket, ticket });
        // Two tickets loaded three times must still give two timers; timers that piled up would
        // give six.
        for (var load = 0; load < 3; load++)
        {
            buffs.GetBuff();
            game.Step(5);
        }

        Assert.Equal((2, true), (game.All<UITimeDown>(buffs).Count, buffs.GetHasAuto()));
        game.PlayUntil(() => !buffs.GetHasAuto());
    }

    [Fact]
    public void The_shop_sends_only_a_sound_quantity_and_charges_it()
    {
        // The first card is ID 9, the highest, though it comes second in this reply. The purchase
        // below relies on that.
        wire.Reply("GET ShopItem", new[] { Item(3, "Ba", 100), Item(9, "Chín", 100), Item(5, "Năm", 100) });
        wire.Reply("GET ShopItem/GetDetail", new { Damage = 4 });
        wire.Reply("POST ShopItem/shop-buy", "Xong");
        using var game = TestGame.Playing(wire);
        PopupManage.Open<UIShopVatPham>().SetInfo([ITEM_TYPE.VUKHI]);
        game.See("Chín");
        game.Click(game.All<ItemShopVatPham>()[0]);
        // 2,000,000,000 × 1200 = 2,400,000,000,000, far beyond a 32-bit int, so the total has to
        // be worked out in a wider type.
        game.Type("Số lượng", "2000000000");
        game.See("2.400.000.000.000");
        // Only the last quantity may be sent, which Single proves below. Zero and negatives are
        // refused, and so is 2147483648, one more than an int can hold.
        foreach (var quantity in new[] { "", "0", "-1", "2147483648", "3" })
            game.Answer(quantity, "Mua ngay");
        game.See("Xong");

        Assert.Equal("GET ShopItem?type=VUKHI", $"{wire.RequestsTo("GET ShopItem").Single()}");
        Assert.Equal(
            """{"id":9,"soluong":3,"maruonghas":"_"}""",
            wire.RequestsTo("POST ShopItem/shop-buy").Single().Raw.Body
        );
        // Three units at 1200 cost 3600, taken once from the starting 50000.
        Assert.Equal(50000 - 3600, PlayerManager.player.Gold);
    }

    [Fact]
    public void The_buy_dialog_keeps_nothing_of_the_offer_before()
    {
        var details = wire.Hold("GET ShopItem/GetDetail");
        using var game = TestGame.Playing(wire);
        var dialog = PopupManage.Open<UIInfoShopVatPham>();
        // Three are left for the whole server at 1500 each, so the maximum button gives 3 and a
        // total of 4.500.
        var gift = """{"Name":"Kiếm hội","IconID":"BINH_MAU","Type":100,"SoLuongAllServer":3,"DiemCanDoi":1500}""";
        dialog.SetInfo(Json.Read<ShopQuaSellEvent>(gift), "Lồng đèn");
        game.See("Kiếm hội");
        game.Click("Tối đa");
        game.See("4.500Lồng đèn");

        // The held detail lands after this second offer is set and must add no stats to it. The
        // maximum must be 99 here; a limit left over from the gift would give 3.
        dialog.SetInfo(Json.Read<ShopVatPhamSellRespones>(Json.Write(Item(1, "Thuốc"))));
        details.Release(new { Damage = 4 });
        game.Step(5);
        dialog.AddMinMax(ismin: false);
        Assert.Equal((99, false), (dialog.GetSoLuong(), game.Shows("Chỉ số")));
    }

    /// <summary>
    /// Open asks for the bag itself and steps five frames for the reply, so a test that uses it
    /// starts with one GET Inventory already recorded.
    /// </summary>
    static UIKhoItem Open(TestGame game)
    {
        var bag = PopupManage.Open<UIKhoItem>();
        bag.GetInventory();
        game.Step(5);
        return bag;
    }
}
