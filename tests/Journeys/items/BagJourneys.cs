/*
 * Takes the shop and the bag through buying, using, pinning, throwing away and wearing, and ends
 * by comparing the client with the server. Bag cells exist only for rows in view, so CellOf and
 * EveryCell scroll the grid to reach the rest. Select builds on CellOf and Use builds on Select;
 * both need the bag popup to be open already. AssertStacks closes the longer journeys by checking
 * that kinds, counts and order match what the server holds.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class BagJourneys : QuietJourney
{
    [Fact]
    public void A_player_shops_and_the_pet_wears_the_new_weapon()
    {
        using var game = TestGame.Playing(wire);
        var (gold, potions) = (PlayerManager.player.Gold, game.Owned("BINH_MAU"));
        OpenShop(game);
        game.Picture("UIShopVatPham");
        game.Click("Bình máu nhỏx10");
        game.Click("Mua ngay");
        game.See("Đã mua 10 Bình máu nhỏ.");
        game.Click("Hộp quà làng");
        // This item is paid for in goods the player lacks, so the purchase is refused and must
        // leave gold untouched for the sum below.
        game.Picture("UIInfoShopVatPham-barter");
        game.Click("Mua ngay");
        game.See("Bạn không đủ Gai sầu riêng.");
        game.Click("Vũ khí");
        game.See("Kiếm tre ngà");
        game.Click("Kiếm tre ngà");
        game.See("Yêu cầu");
        game.Picture("UIInfoShopVatPham");
        // One above the highest amount allowed, so nothing is bought and the card has to be opened
        // again.
        game.Answer("100", "Mua ngay");
        game.See("từ 1 đến 99");
        game.Click("Kiếm tre ngà");
        game.Answer("2", "Mua ngay");
        game.See("Đã mua 2 Kiếm tre ngà.");
        // Ten potions cost 1,000 and two swords 8,000; the refused orders in between add nothing.
        Assert.Equal((gold - 1000 - 8000, potions + 10), (PlayerManager.player.Gold, game.Owned("BINH_MAU")));
        game.AssertWallet();
        game.Click("close");

        // Read before gems are set or the weapon is worn, so the 20 checked at the end is the
        // whole gain.
        var (pet, damage) = game.OnServer(me => (me.RequirePet().Id, me.RequirePet().Stats.Damage));
        game.OnServer(me => me.Equipment[^1].Gems = [502, 503]);
        var bag = game.OpenBag();
        game.Click("Trang bị");
        Select(game, "VUKHI_RUNG");
        game.See("Yêu cầu");
        game.Picture("UIKhoItem-equipment");
        game.Click(game.All<ItemInfoNgocKham>()[0]);
        game.Picture("UINgocKham");
        game.Click("close");
        game.Click("close");

        // Opened directly with the item last selected in the bag, which the bag object still holds
        // after its popup was closed. The pet's id tells the popup who will wear it.
        var popup = PopupManage.Open<UIInfoTrangBiInKhoItem>();
        popup.SetInfo(bag.uiInfoTrangBi.itemSelected!);
        popup.SetActiveButtonMang(true, pet, null);
        game.Picture("UIInfoTrangBiInKhoItem");
        game.Click("Mang");
        game.PlayUntil(() => !popup.IsShown);
        Assert.Equal(damage + 20, game.OnServer(me => me.RequirePet().Stats.Damage));
    }

    [Fact]
    public void What_the_shop_sells_wears_the_same_rarity_frame_in_the_bag()
    {
        using var game = TestGame.Playing(wire);
        OpenShop(game);
        // Several cards can share one icon, and ToDictionary throws on a repeated key, so
        // duplicates are dropped first. The result maps an icon name to the frame behind it.
        var inShop = game.All<ItemShopVatPham>()
            .Select(card => game.All<Image>(card)[0])
            .DistinctBy(avatar => avatar.Sprite!.Name)
            .ToDictionary(avatar => avatar.Sprite!.Name, avatar => avatar.Background);
        game.Click("close");
        // Gives one of each stackable kind whose icon the shop showed, so that CellOf finds a cell
        // for all of them.
        var stacks = ItemKind.All.Where(kind => inShop.ContainsKey(kind.Icon)).ToList();
        game.OnServer(me => me.Give(new Bundle { Items = stacks.ToDictionary(kind => kind.Icon, _ => 1) }));

        var bag = game.OpenBag();
        game.PlayUntil(() => !bag.WaitLoadItem);
        var inBag = stacks.Select(kind => CellOf(game, bag, kind.Id)).ToList();

        // These two checks keep the last one meaningful: Assert.All passes on an empty list, and
        // frames that were all the common one would match without proving anything.
        Assert.NotEmpty(inBag);
        Assert.Contains(inShop.Values, frame => frame != game.Stage.Art.Get("rates/COMMON"));
        Assert.All(inBag, cell => Assert.Same(inShop[cell.Avatar!.Name], cell.Background));
    }

    [Fact]
    public void A_player_searches_the_bag_and_uses_what_is_in_it()
    {
        using var game = TestGame.Playing(wire);
        game.OnServer(me => me.Give(new Bundle { Items = ExtraStacks.ToDictionary(icon => icon, _ => 1) }));
        var damage = game.OnServer(me => me.RequirePet().Stats.Damage);
        var bag = game.OpenBag();
        // Typed in capitals although the item's name is in small letters, so the search must
        // ignore case, Vietnamese letters included.
        game.Type("Tìm theo tên", "CƯỜNG CÔNG");
        Assert.Equal("sớ cường công", game.All<ItemVatPham>(bag)[0].NameItem);

        Use(game, "BUFF_DAMAGE", 2);
        // One scroll lasts ten minutes, so two show just under twenty. The bonus does not add up
        // with them: damage rises by 20 percent once.
        game.See("19m 5");
        Assert.Equal(damage * 120 / 100, game.OnServer(me => me.RequirePet().Stats.Damage));
        Use(game, "VE_AUTO");
        game.PlayUntil(VatPhamBuffManager.instance!.GetHasAuto);
        game.Click("close", within: game.Popup<UIAuto>());
        Use(game, "NUOC_TANG_LUC");
        game.See($"{game.OnServer(me => me.Balance(Currency.NANG_LUONG))}");
        Use(game, "TUI_NGOC");
        game.See("Bạn nhận được 20 ngọc.");
        game.Click("close");
        Use(game, "RUONG_GO", 3);
        game.Play(1.6f);
        game.Picture("UIMoRuong");
        game.PlayUntil(() => !game.IsOpen<UIMoRuong>());

        Select(game, "BINH_MAU");
        game.Picture("UIKhoItem");
        game.Click("Gắn vào phím tắt");
        Assert.Equal(game.Owned("BINH_MAU"), UIMenuPhai.instance!.GetSLHP());
        Select(game, "BANH_DA");
        game.Click("Xóa");
        // Throwing a stack away asks for confirmation three times.
        for (var press = 0; press < 3; press++)
            game.Click("Có");
        // The bag reloads after the deletion, so both the end of loading and the missing stack are
        // awaited before cells are compared.
        game.PlayUntil(() =>
            !bag.WaitLoadItem && bag.listKhoItems.All(stack => stack.IDItembase != ItemKind.Named("BANH_DA").Id)
        );

        AssertStacks(game, bag);
        game.AssertWallet();
        game.Click("close");
        game.Picture("VatPhamBuffManager");
    }

    [Fact]
    public void A_stack_told_of_over_another_screen_goes_on_the_quick_bar_or_is_used_or_thrown_away_from_there()
    {
        using var game = TestGame.Playing(wire);
        game.OnServer(me =>
            me.Give(
                new Bundle
                {
                    Items = new() { ["TUI_NGOC"] = 2, ["BANH_DA"] = 1 },
                }
            )
        );
        var bag = game.OpenBag();
        game.PlayUntil(() => !bag.WaitLoadItem);
        // The stacks are picked while the bag is loaded, because the popup below works on them
        // after the bag has been closed.
        var (potion, purse, cake) = (Stack("BINH_MAU"), Stack("TUI_NGOC"), Stack("BANH_DA"));
        game.Click("close");
        // Counts the callbacks handed to the popup. Pinning the potion raises none, using a purse
        // makes it 1 and throwing away the cake makes it 2.
        var done = 0;

        var info = PopupManage.Open<UIInfoItemKho>();
        info.SetInfoKho(potion);
        info.ShowDungVatPhamKho(potion.ID, potion.Quantity, () => done++);
        info.ShowXoaVatPhamKho(potion.ID, "Inventory", () => done++);
        info.AddGanVaoPhimTac(potion);
        game.See($"Số lượng: {potion.Quantity.ToStringN0()}");
        game.Picture("UIInfoItemKho-stack");
        game.Click("Gắn vào phím tắt");
        Assert.False(info.IsShown);
        Assert.Equal(potion.Quantity, UIMenuPhai.instance!.GetSLHP());

        Open(purse).ShowDungVatPhamKho(purse.ID, purse.Quantity, () => done++);
        game.Click("Sử dụng");
        game.Answer("1", "Tiếp");
        game.PlayUntil(() => !info.IsShown);
        game.See("Bạn nhận được 20 ngọc.");
        // One of the two purses was used, so one is left and one callback has run.
        Assert.Equal((1, 1), (done, game.Owned("TUI_NGOC")));
        game.PlayUntil(() => game.Notice == "", what: "the notice goes");

        Open(cake).ShowXoaVatPhamKho(cake.ID, "Inventory", () => done++);
        game.Click("Xóa");
        for (var press = 0; press < 3; press++)
            game.Click("Có");
        game.PlayUntil(() => !info.IsShown);
        Assert.Equal((2, 0), (done, game.Owned("BANH_DA")));

        InventoryRespones Stack(string icon) =>
            bag.listKhoItems.Single(stack => stack.IDItembase == ItemKind.Named(icon).Id);

        // Fills the popup with another stack and returns the instance held since the first
        // opening, the one the waits on IsShown watch. It relies on the popup manager giving back
        // that same instance.
        UIInfoItemKho Open(InventoryRespones stack)
        {
            PopupManage.Open<UIInfoItemKho>().SetInfoKho(stack);
            return info;
        }
    }

    [Fact]
    public void After_a_day_of_errands_in_the_village_wallet_and_bag_are_as_the_server_has_them()
    {
        // This journey runs on a wire of its own, apart from the shared one the others use.
        using var withGuilds = new LiveWire();
        using var game = TestGame.Playing(withGuilds);
        // Fixes the dice before any errand that depends on luck, since the combining and enhancing
        // below are both expected to succeed.
        withGuilds.Run(world => world.Dice.Loaded = 0);
        OpenShop(game);
        game.Click("Bình máu nhỏx10");
        game.Click("Mua ngay");
        game.Click("Vũ khí");
        game.Click("Kiếm tre ngà");
        game.Click("Mua ngay");
        game.See("Đã mua 1 Kiếm tre ngà.");
        game.Click("close");

        game.OpenBag();
        game.Type("Tìm theo tên", "cường công");
        Use(game, "BUFF_DAMAGE");
        game.See("9m 5");
        Use(game, "RUONG_GO");
        game.Play(1);
        game.PlayUntil(() => !game.IsOpen<UIMoRuong>());
        Select(game, "BINH_MAU");
        game.Click("Gắn vào phím tắt");
        game.Click("close");

        game.Visit<NPCDoiDaCuongHoa>();
        // Three stones of the first grade become one of the second, which the enhancement below
        // then uses up.
        SmithyJourneys.Pick(game, "DA_CUONG_HOA_1", "DA_CUONG_HOA_1", "DA_CUONG_HOA_1");
        game.Click("combine");
        game.See("Ghép thành công");
        game.Play(1);
        game.Click("close");
        game.Visit<NPCCuongHoaVatPham>();
        game.Click("Rèn trang bị");
        SmithyJourneys.Pick(game, "VUKHI_RUNG", "DA_CUONG_HOA_2");
        SmithyJourneys.Enhance(game);
        game.See("THÀNH CÔNG!");
        game.Play(2);
        game.Click("close");

        var screen = game.OpenPetInfo();
        // Read before the weapon is put on; the wait below looks for a rise, not an exact figure.
        var damage = screen.pokemon!.Damage;
        game.Click("Vũ khí");
        SmithyJourneys.Pick(game, "VUKHI_RUNG");
        game.Click("Mang");
        game.PlayUntil(() => screen.pokemon.Damage > damage);
        game.Click("close");

        game.Visit<NPCTaoBang>();
        game.Click("Danh sách bang");
        game.Click("Xin vào");
        game.Play(1);
        game.Click("close");

        // Checked only after all the errands, so a change the client missed on the way shows up
        // here as a difference.
        AssertStacks(game, game.OpenBag());
        game.AssertWallet();
        game.AssertCarriedPet();
    }

    static string[] ExtraStacks => ["TUI_NGOC", "BANH_DA", "BANH_BAO", "CA_NUONG", "VO_OC", "OT_HIEM"];

    /// <summary>
    /// The lists are compared in order, so a stack in the wrong place fails too. A cell leaves its
    /// number blank for a single item, which is read here as 1.
    /// </summary>
    static void AssertStacks(TestGame game, UIKhoItem bag) =>
        Assert.Equal(
            game.OnServer(me => me.Stacks.Select(stack => (stack.Kind.Id, $"{stack.Count}")).ToList()),
            EveryCell(game, bag).Select(cell => (cell.IDItembase, cell.QuantityText is "" ? "1" : cell.QuantityText))
        );

    /// <summary>What the cells show, in order, scrolled through row by row; a cell is made again for each row in view.</summary>
    static List<(int IDItembase, string QuantityText)> EveryCell(TestGame game, UIKhoItem bag)
    {
        // Moves one row at a time and steps the game so the cells are rebuilt before they are
        // read. With 12 stacks in 5 columns it reveals indexes 0, 5 and 10. Rows seen twice
        // overwrite their own entry, and the sorted keys give the result in grid order.
        var grid = game.All<StackGrid>(bag).Single();
        var seen = new SortedDictionary<int, (int, string)>();
        for (var index = 0; index < grid.Count; index += grid.Columns)
        {
            grid.Reveal(index);
            game.Step();
            foreach (var (at, cell) in grid.Cells)
                seen[at] = (cell.IDItembase, cell.QuantityText);
        }
        return [.. seen.Values];
    }

    /// <summary>
    /// Reveals cells one by one and stops at the first match, which leaves that cell scrolled into
    /// view and ready to be clicked. Throws when the bag does not hold the kind.
    /// </summary>
    static ItemVatPham CellOf(TestGame game, UIKhoItem bag, int itemBase)
    {
        var grid = game.All<StackGrid>(bag).Single();
        for (var index = 0; index < grid.Count; index++)
        {
            grid.Reveal(index);
            if (grid.Cells[index].IDItembase == itemBase)
                return grid.Cells[index];
        }
        throw new InvalidOperationException($"The bag holds no {itemBase}.");
    }

    static void OpenShop(TestGame game)
    {
        game.Visit<NPCShopVatPham>();
        game.Click("Mua hàng");
        game.See("Bình máu nhỏ");
    }

    static void Select(TestGame game, string icon)
    {
        var bag = game.Popup<UIKhoItem>();
        // Searching while the bag still loads could miss the stack, and CellOf would throw.
        game.PlayUntil(() => !bag.WaitLoadItem);
        game.Click(CellOf(game, bag, ItemKind.Named(icon).Id));
    }

    /// <summary>
    /// Waits until the loading sign is gone, so the next action starts from the server's answer.
    /// </summary>
    static void Use(TestGame game, string icon, int count = 1)
    {
        Select(game, icon);
        game.Click("Sử dụng");
        game.Answer($"{count}", "Tiếp");
        game.PlayUntil(() => !UIThongBao.instance.IsLoading);
    }
}
