/*
 * Crafts a high-grade weapon from two lesser ones at the special smith, and checks what is used up
 * and what is refused. OpenCraft returns the first recipe row, whose cell 0 counts fragments while
 * cells 1 and 2 take weapons. Choose selects a piece in the bag that such a cell opens, and the
 * caller then confirms it with "Chọn". The craft button reads the pieces held by the row, so both
 * must be chosen before it is pressed.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class VipForgeJourneys : QuietJourney
{
    [Fact]
    public void A_player_picks_two_weapons_from_the_bag_and_the_forge_makes_a_better_one_of_them()
    {
        using var game = TestGame.Playing(wire);
        var (gold, wooden) = (PlayerManager.player.Gold, game.Owned("VUKHI_LANG"));
        var row = OpenCraft(game);
        game.Click("Chế tạo", row);
        game.See("Bạn chưa chọn nguyên liệu!");
        // An empty choice must be stopped before any request goes out.
        Assert.DoesNotContain(wire.Requests, request => request.Route == "POST CheTaoItemVips/buy");

        Choose(game, row, slot: 1, "Kiếm tre ngà");
        game.Picture("UIKhoItem-picker");
        game.Click("Chọn");
        Choose(game, row, slot: 2, "Kiếm gỗ");
        // The piece chosen for the first place must not be offered for the second, or one weapon
        // could pay for both.
        Assert.DoesNotContain(
            game.Popup<UIKhoItem>().FindAll<ItemVatPham>(),
            cell => cell.IsShown && cell.IDItem == row.IDItemChinhs[0]
        );
        game.Click("Chọn");
        game.Picture("UICheTaoVuKhiVip-chosen");
        game.Click("Chế tạo", row);
        game.Click("Có");
        game.See("Chế tạo thành công Đao thép lam!");
        game.PlayUntil(
            () => row.Cells[0].InfoText == "<color=red>3/3" || row.Cells[0].InfoText == "3/3",
            3,
            "the fragments are counted again"
        );

        // Both weapons are gone and one new one is there, with three fragments left and 5000 gold
        // paid.
        Assert.Equal(
            (0, wooden - 1, 1, 3, gold - 5000),
            (
                game.Owned("VUKHI_RUNG"),
                game.Owned("VUKHI_LANG"),
                game.Owned("VUKHI_THEP"),
                game.Owned("MANH_THEP_LAM"),
                PlayerManager.player.Gold
            )
        );
        game.AssertWallet();
        game.Click("close");
        var bag = game.OpenBag();
        game.Click("Trang bị");
        // Cells hold their names in lower case, so the names compared here are lower case too.
        game.PlayUntil(
            () => bag.FindAll<ItemVatPham>().Any(cell => cell.IsShown && cell.NameItem == "đao thép lam"),
            3,
            "the new weapon is in the bag"
        );
        Assert.DoesNotContain(bag.FindAll<ItemVatPham>(), cell => cell.IsShown && cell.NameItem == "kiếm tre ngà");
        game.Picture("UIKhoItem-crafted");
    }

    [Fact]
    public void A_worn_piece_is_refused_and_nothing_is_taken()
    {
        using var game = TestGame.Playing(wire);
        // Worn before the amounts are noted, so that the comparison afterwards covers only the
        // refused craft.
        game.OnServer(me => me.Equipment.First(piece => piece.Kind.Icon == "VUKHI_LANG").PutOn(me.Pets[0]));
        var before = (game.Owned("MANH_THEP_LAM"), game.Owned("QUANG_SAT"), PlayerManager.player.Gold);
        var row = OpenCraft(game);
        Choose(game, row, slot: 1, "Kiếm tre ngà");
        game.Click("Chọn");
        var worn = game.OnServer(me =>
            me.Equipment.First(piece =>
                piece.Place == LocalServer.Whereabouts.WEAR && piece.Kind.Icon == "VUKHI_LANG"
            ).Id
        );
        // The id of the worn sword is put straight into the row and not chosen through the picker,
        // so the refusal does not depend on what the picker offers.
        row.IDItemPhus.Add(worn);
        game.Click("Chế tạo", row);
        game.Click("Có");
        game.See("Kiếm gỗ đang được mặc hoặc bày bán.");

        Assert.Equal(before, (game.Owned("MANH_THEP_LAM"), game.Owned("QUANG_SAT"), PlayerManager.player.Gold));
        Assert.Equal(1, game.Owned("VUKHI_RUNG"));
        game.AssertWallet();
    }

    static ItemChonTrangBiiCheTao OpenCraft(TestGame game)
    {
        var smith = game.Visit<NPCTiemVuKhiVip>();
        game.Click("Chế tạo cao cấp", smith);
        game.Popup<UICheTaoVuKhiVip>();
        game.See("Đao thép lam");
        game.See("b4");
        game.Picture("UICheTaoVuKhiVip");
        // Only the first row is used, and the recipe's name has been seen by then, so the rows are
        // already filled.
        return game.All<ItemChonTrangBiiCheTao>()[0];
    }

    /// <summary>Opens the picker of a slot of the row's strip and selects a piece of that name.</summary>
    static void Choose(TestGame game, ItemChonTrangBiiCheTao row, int slot, string name)
    {
        game.Click(row.Cells[slot].FindAll<Button>().First());
        var bag = game.Popup<UIKhoItem>();
        // The bag opens before its equipment has arrived; searching earlier could miss the piece.
        // Empty cells have no positive id and are skipped, and among pieces of the same name the
        // first is taken.
        game.PlayUntil(() => !bag.WaitLoadItem, 3, "the equipment is loaded");
        game.Play(0.3f);
        var cell = bag.FindAll<ItemVatPham>()
            .First(cell => cell.IsShown && cell.IDItem > 0 && cell.NameItem == name.ToLowerInvariant());
        game.Click(cell);
    }
}
