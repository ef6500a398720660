/*
 * Plays the smith's merge, grade-up, socket and unsocket tabs and the gem cutter through the
 * game's own screens, then checks the outcome against the server's records. The tests start their
 * own game and share only the helpers: AtTheSmith opens the smithy on a tab, and
 * SmithyJourneys.Pick clicks items once loading is over. Dice are loaded before the action whose
 * chance matters, and a short Play after it lets the screens catch up before counts are compared.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class GemJourneys : QuietJourney
{
    /// <summary>
    /// The constants are icon names, which ItemKind.Named turns into kinds. SmithyJourneys has its
    /// own Sword constant with another value, the one called Grown here.
    /// </summary>
    const string Sword = "VUKHI_LANG";
    const string Emerald = "A_NGOCLUCBAO";
    const string Sapphire = "A_LAMNGOC";
    const string Grown = "VUKHI_RUNG";

    /// <summary>
    /// The second pick is a weapon of another kind and must leave the second place empty; only
    /// another wooden sword fills it. Two swords go in and one comes out, so three left means four
    /// at the start.
    /// </summary>
    [Fact]
    public void Two_wooden_swords_merge_into_one_of_the_next_level()
    {
        using var game = TestGame.Playing(wire);
        var hub = AtTheSmith(game, "Hợp");
        SmithyJourneys.Pick(game, Sword, "VUKHI_RUNG");
        Assert.Null(hub.tfHopVatPham.item2);
        SmithyJourneys.Pick(game, Sword);
        game.See("Kiếm gỗ +1");
        game.Picture("UIHopVatPham");
        // The search is kept inside the panel because the tab itself carries the same caption. The
        // button is pressed twice, yet only one piece of level 1 may exist afterwards.
        game.Click("Hợp", hub.tfHopVatPham);
        game.Click("Hợp", hub.tfHopVatPham);
        game.See("Hợp thành công Kiếm gỗ +1!");
        game.Play(0.5f);

        var merged = game.OnServer(me => me.Equipment.Single(piece => piece.Level == 1).Id);
        Assert.Equal(3, game.OnServer(me => me.Equipment.Count(piece => piece.Kind.Icon == Sword)));
        // IDItem is the id of one single piece, while IDItembase names its kind, so this opens the
        // merged sword and not one of its plain siblings.
        game.Click(game.All<ItemVatPham>(hub).Single(cell => cell.IDItem == merged && !cell.IsNull()));
        game.Click(hub.tfHopVatPham.FindAll<ItemVatPham>().First(cell => !cell.IsNull()));
        game.See("Kiếm gỗ+1");
        game.Picture("UIInfoItemKho");
        game.Popup<UIInfoItemKho>().Close();
        game.AssertWallet();
    }

    [Fact]
    public void A_sword_merged_to_the_top_grades_up_into_the_next_kind_with_two_sockets()
    {
        using var game = TestGame.Playing(wire);
        LoadDice(Lucky);
        // The level is set on the server before the smithy opens, so the window already loads a
        // sword that can be graded up.
        var piece = game.OnServer(me =>
        {
            var sword = me.Equipment.First(piece => piece.Kind.Icon == Sword);
            sword.Level = 2;
            return sword.Id;
        });
        var hub = AtTheSmith(game, "Tăng phẩm");
        game.See("Thường sẽ là cấp 2");
        game.Click(game.All<ItemVatPham>(hub).First(cell => cell.IDItem == piece && !cell.IsNull()));
        game.See("Ô khảm: 2");
        game.See("Tỉ lệ thành công: 60%");
        game.Picture("UITangPhamTrangBi");
        game.Click(hub.tfTangPhamTrangBi.listNguyenLieu[0]);
        game.See("Quặng sắt");
        game.Picture("UIInfoItemKho-catalogue");
        game.Popup<UIInfoItemKho>().Close();
        game.Click(hub.tfTangPhamTrangBi.FindAll<ButtonMenu>().Single(button => button.Caption.StartsWith("5.000")));
        game.See("Nhận được Kiếm tre ngà.");
        game.Play(1.8f);
        // Grading up keeps the piece's id: the same id now has the next kind and level 0. The
        // pattern "is var p" matches whatever it gets, so it only gives the piece a name and the
        // default is not reached.
        Assert.Equal(
            ("VUKHI_RUNG", 0),
            game.OnServer(me => me.Equipment.Single(p => p.Id == piece) is var p ? (p.Kind.Icon, p.Level) : default)
        );
        game.AssertWallet();
    }

    [Fact]
    public void Three_gems_become_one_of_the_next_level_and_a_double_press_sends_one_request()
    {
        using var game = TestGame.Playing(wire);
        LoadDice(Lucky);
        var (emeralds, sapphires) = (game.Owned(Emerald), game.Owned(Sapphire));
        game.Visit<NPCCuongHoaNgocKham>();
        game.Click("Nâng cấp ngọc");
        var cutter = game.Popup<UICuongHoaNgocKham>();
        SmithyJourneys.Pick(game, Emerald);
        game.See("Tỉ lệ thành công: 80%");
        // One click on a gem lays down three, and the cell shows what is left: a player with 10
        // would read 7. Picking the sapphire next gives the emeralds back, so their cell returns
        // to the full count.
        Assert.Equal($"{emeralds - 3}", Cell(game, Emerald).QuantityText);
        SmithyJourneys.Pick(game, Sapphire);
        Assert.Equal($"{emeralds}", Cell(game, Emerald).QuantityText);
        SmithyJourneys.Pick(game, Emerald);
        Assert.True(game.Shows("Tỉ lệ thành công: 80%"));
        game.Click(cutter.scrollKhoBuaCuongHoa.FindAll<ItemVatPham>().First(cell => !cell.IsNull()));
        game.Picture("UICuongHoaNgocKham");
        // Both presses come before any wait. A second accepted merge would take three more
        // emeralds and break the counts below.
        game.Click(cutter.FindAll<ButtonMenu>().Single(button => button.Caption.StartsWith("10")));
        game.Click(cutter.FindAll<ButtonMenu>().Single(button => button.Caption.StartsWith("10")));
        game.See("Nhận được Lam ngọc.");
        game.Play(2.2f);

        Assert.Equal((emeralds - 3, sapphires + 1), (game.Owned(Emerald), game.Owned(Sapphire)));
        Assert.Equal($"{sapphires + 1}", Cell(game, Sapphire).QuantityText);
        game.AssertWallet();
    }

    [Fact]
    public void A_gem_is_set_with_clover_and_charm_shows_on_the_pet_and_comes_out_again()
    {
        using var game = TestGame.Playing(wire);
        // The roll of 0.8 lies between the bare chance of 70% and the 90% reached with the +20
        // bonus, so success here depends on the bonus being counted.
        LoadDice(0.8);
        var hub = AtTheSmith(game, "Khảm");
        var panel = hub.tfKham;
        SmithyJourneys.Pick(game, Grown);
        game.See("Tỉ lệ thành công: 70%");
        game.Click(panel.listNguyenLieuKham[0].Slot);
        game.PlayUntil(() => !UIThongBao.instance.IsLoading);
        SmithyJourneys.Pick(game, Emerald, "BUA_KHAM", "CO_BA_LA");
        game.See("Tỉ lệ thành công: 70(+20)%");
        game.Picture("UIKhamVatPham");
        var gold = PlayerManager.player.Gold;
        game.Click(panel.FindAll<ButtonMenu>().Single(button => button.Caption.StartsWith("2.000")));
        game.See("Khảm thành công");
        game.Play(1.8f);
        Assert.Equal(gold - 2000, PlayerManager.player.Gold);
        var piece = game.OnServer(me => me.Equipment.Single(piece => piece.Kind.Icon == Grown).Id);
        // A socket holds the kind id of its gem, and -1 once it is empty, as the check after the
        // removal shows.
        Assert.Equal(
            ItemKind.Named(Emerald).Id,
            game.OnServer(me => DongHanh.LocalServer.Sockets.Of(me.Equipment.Single(p => p.Id == piece))[0])
        );
        Assert.Equal((2, 2), (game.Owned("BUA_KHAM"), game.Owned("CO_BA_LA")));
        game.Click("close");

        var screen = game.OpenPetInfo();
        // The damage is read before the weapon is put on, so the wait ends only when the new
        // weapon has raised it; the exact figure is then compared with the server's.
        var damage = screen.pokemon!.Damage;
        game.Click("Vũ khí");
        SmithyJourneys.Pick(game, Grown);
        game.Click("Mang");
        game.PlayUntil(() => screen.pokemon.Damage > damage);
        Assert.Equal(game.OnServer(me => me.RequirePet().Stats.Damage), screen.pokemon.Damage);
        game.Click("close");
        var bag = game.OpenBag();
        game.Click("Trang bị");
        SmithyJourneys.Pick(game, Grown);
        game.See("Yêu cầu");
        Assert.NotNull(game.All<ItemInfoNgocKham>().First().FindAll<Image>().Last().Sprite);
        game.Picture("UIKhoItem-socketed");
        game.Click("close");

        // Counted while the gem sits in the weapon, so taking it out must add exactly one.
        var emeralds = game.Owned(Emerald);
        hub = AtTheSmith(game, "Tẩy khảm");
        game.Click(game.All<ItemVatPham>(hub).First(cell => cell.IDItem == piece));
        game.See("Tẩy khảm tốn: 20");
        game.Picture("UITayKham");
        game.Click("Tẩy khảm", hub.tfTayKham);
        game.See("Đã tẩy Ngọc lục bảo");
        game.Play(1.8f);
        Assert.Equal(emeralds + 1, game.Owned(Emerald));
        Assert.Equal(
            -1,
            game.OnServer(me => DongHanh.LocalServer.Sockets.Of(me.Equipment.Single(p => p.Id == piece))[0])
        );
        game.AssertWallet();
    }

    /// <summary>
    /// Finds a cell of the cutter by kind, not by piece, and throws if the cutter shows none of
    /// that kind.
    /// </summary>
    static ItemVatPham Cell(TestGame game, string icon) =>
        game.All<ItemVatPham>(game.Popup<UICuongHoaNgocKham>())
            .First(cell => cell.IDItembase == ItemKind.Named(icon).Id);

    /// <summary>
    /// Returns the smithy with the wanted tab open. The tab is looked for only in the button group,
    /// since captions such as "Hợp" and "Tẩy khảm" are also used by buttons inside the panels. The
    /// steps at the end give the panel time to appear before callers touch it.
    /// </summary>
    static UITiemRen AtTheSmith(TestGame game, string tab)
    {
        game.Visit<NPCCuongHoaVatPham>();
        game.Click("Rèn trang bị");
        var hub = game.Popup<UITiemRen>();
        game.Click(tab, hub.FindAll<GroupButtonClicks>().Single());
        game.Step(6);
        return hub;
    }
}
