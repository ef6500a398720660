/*
 * Plays the stone cutter and the enhancing tab of the smithy with loaded dice, so that each blow
 * has a known end. AtTheAnvil prepares a weapon of a given level and lays it on the anvil, Enhance
 * strikes, and AssertOutcome compares the reloaded window with the server. Pick, used by the gem
 * tests too, is the common way to choose items by icon.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class SmithyJourneys : QuietJourney
{
    const string Sword = "VUKHI_RUNG";

    [Fact]
    public void Stones_are_combined_by_hand_and_then_automatically_until_they_run_out()
    {
        using var game = TestGame.Playing(wire);
        // A roll of 0.6 passes the 75% that three stones give, but fails the later try with a
        // single stone.
        LoadDice(0.6);
        var cutter = game.Visit<NPCDoiDaCuongHoa>();
        Pick(game, "DA_CUONG_HOA_1", "DA_CUONG_HOA_1", "DA_CUONG_HOA_1");
        game.See("Tỉ lệ thành công: 75%");
        game.Picture("NPCDoiDaCuongHoa");
        // Pressed twice in a row, but only one combining may happen: three stones are used and one
        // is made.
        game.Click("combine");
        game.Click("combine");
        game.Play(1);
        Assert.Equal("Ghép thành công 1 Đá cường hóa cấp 2!", game.Notice);
        Assert.Equal((37, 21), (game.Owned("DA_CUONG_HOA_1"), game.Owned("DA_CUONG_HOA_2")));

        Pick(game, "DA_CUONG_HOA_1");
        // Multiplies the try by twenty, so the failure costs 20 stones and 37 become 17. It is
        // switched off again below so that the next stones are not taken in twenties.
        game.Click("x20");
        game.Click("combine");
        game.See("Ghép thất bại");
        game.See("Tỉ lệ thành công: 0%");
        game.Click("x20");

        // Each automatic round uses four stones. From 10 it makes two rounds, 10 to 6 to 2, and
        // then stops by itself with two new stones made.
        Pick(game, [.. Enumerable.Repeat("DA_CUONG_HOA_3", 4)]);
        game.Click("Auto");
        game.Click("Có");
        game.See("Bạn không đủ Đá cường hóa cấp 3.", seconds: 15);
        Assert.False(cutter.objAuto.IsOn);
        Assert.Equal(
            [17, 2, 2],
            [game.Owned("DA_CUONG_HOA_1"), game.Owned("DA_CUONG_HOA_3"), game.Owned("DA_CUONG_HOA_4")]
        );
        game.AssertWallet();
    }

    [Fact]
    public void A_lucky_blow_raises_the_weapon_and_the_whole_server_hears_of_it()
    {
        using var game = AtTheAnvil(up: 6, Lucky);
        // At this level a blow needs iron ore, and none has been laid down. The refusal also
        // clears the anvil, so the sword has to be picked again.
        Enhance(game);
        game.See("Cần đặt thêm Quặng sắt.");
        game.Play(1.6f);
        game.Picture("UITiemRen-empty");
        Assert.Empty(game.All<ItemVatPham>(game.All<Anvil>().Single()));

        Pick(game, Sword, "QUANG_SAT", "DA_CUONG_HOA_3", "DA_CUONG_HOA_3", "A_BUACUONGHOA");
        game.See("Thành công: 30(+4)%");
        Assert.Single(game.All<ItemVatPham>(game.All<Anvil>().Single()));
        game.Picture("UICuongHoaItem");
        Enhance(game);
        game.See("THÀNH CÔNG!");
        game.Play(0.2f);
        game.Picture("UITiemRen-success");
        game.See("vừa cường hóa Kiếm tre ngà lên cấp 7!");

        // The news runs behind every window, so it is seen once the smithy is put away.
        game.Click("close");
        Assert.True(game.IsOpen<UIServerMessager>());
        game.Picture("UIServerMessager");
        // The smithy was closed to show the news, and AssertOutcome needs its window open.
        game.Click("Rèn trang bị");
        AssertOutcome(game, up: 7);
        Assert.Equal([9, 8, 4], [game.Owned("QUANG_SAT"), game.Owned("DA_CUONG_HOA_3"), game.Owned("A_BUACUONGHOA")]);
    }

    [Fact]
    public void A_failure_drops_the_level_as_warned()
    {
        // No ore is picked here: at this level the blow goes ahead without it, unlike at levels 6
        // and 8.
        using var game = AtTheAnvil(up: 4, Unlucky);
        game.See("rớt 1 cấp");
        Enhance(game);
        game.See("THẤT BẠI");
        game.Play(0.2f);
        game.Picture("UITiemRen-failure");
        AssertOutcome(game, up: 3);
    }

    [Fact]
    public void A_failure_destroys_the_weapon_of_a_player_who_takes_the_risk()
    {
        using var game = AtTheAnvil(up: 8, Unlucky);
        game.See("bị phá hủy");
        Pick(game, "QUANG_SAT");
        Enhance(game);
        game.Click("Có");
        game.See("Kiếm tre ngà đã vỡ tan.");
        AssertOutcome(game, up: null);
    }

    internal static void Enhance(TestGame game) => game.Click("Cường hóa", game.Popup<UITiemRen>().tfCuongHoaItem);

    /// <summary>
    /// Clicks one cell for each icon, in order; naming an icon twice clicks it twice. Before each
    /// click it waits until loading is over and the cell exists, because an earlier pick may have
    /// rebuilt the list.
    /// </summary>
    internal static void Pick(TestGame game, params string[] icons)
    {
        foreach (var id in icons.Select(icon => ItemKind.Named(icon).Id))
        {
            game.PlayUntil(() => !UIThongBao.instance.IsLoading && Cell(id) is not null);
            game.Click(Cell(id)!);
            game.Step(6);
        }

        ItemVatPham? Cell(int id) => game.All<ItemVatPham>().FirstOrDefault(cell => cell.IDItembase == id);
    }

    /// <summary>Once the smithy has reloaded, it shows exactly what the server holds.</summary>
    static void AssertOutcome(TestGame game, int? up)
    {
        game.Play(1.8f);
        var cells = game.All<ItemVatPham>(game.Popup<UITiemRen>()).Where(cell => !cell.IsNull()).ToList();
        var pieces = game.OnServer(me => me.Equipment.Select(piece => (piece.Kind.Icon, piece.Up)).ToList());
        // A null level means the weapon is gone. The cast to a nullable number matters: without it
        // a missing weapon would read as 0, the same as one that was never enhanced.
        Assert.Equal(up, pieces.Where(piece => piece.Icon == Sword).Select(piece => (int?)piece.Up).SingleOrDefault());
        // The window lists equipment first, in the server's order, with no text for level 0; the
        // cells after it are stacks that show their quantity.
        Assert.Equal(
            pieces.Select(piece => (piece.Icon, piece.Up == 0 ? "" : $"{piece.Up}")),
            cells.Take(pieces.Count).Select(cell => (ItemKind.Of(cell.IDItembase).Icon, cell.UpgradeText))
        );
        Assert.All(
            cells.Skip(pieces.Count),
            cell => Assert.Equal($"{game.Owned(ItemKind.Of(cell.IDItembase).Icon)}", cell.QuantityText)
        );
        game.AssertWallet();
    }

    /// <summary>
    /// The level is set before the smithy opens, so the window loads it. The game is handed over
    /// undisposed, and the caller must dispose it.
    /// </summary>
    TestGame AtTheAnvil(int up, double luck)
    {
        var game = TestGame.Playing(wire);
        LoadDice(luck);
        game.OnServer(me => me.Equipment.Single(piece => piece.Kind.Icon == Sword).Up = up);
        game.Visit<NPCCuongHoaVatPham>();
        game.Click("Rèn trang bị");
        Pick(game, Sword);
        game.See("Phí:");
        return game;
    }
}
