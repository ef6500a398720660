/*
 * Covers two tabs of the smithy popup: merging two equal pieces, and raising a piece's grade. The
 * constructor scripts every list and reply both tabs need, and a test then overrides or holds the
 * one it is about. Open brings up the chosen tab, Click puts a piece in, and the assertions
 * compare the button's state, the requests sent and the player's gold.
 */
namespace DongHanh.Client.Tests;

public sealed class MergeAndGradeTests
{
    readonly ScriptedWire wire = new();

    public MergeAndGradeTests()
    {
        // Pieces 1 and 3 share model and level, so they can merge. Piece 2 differs only in level,
        // so a refusal can have no other cause.
        wire.Reply(
            "GET InventoryItem",
            new[] { Piece(1, "VUKHI_LANG", lv: 0), Piece(2, "VUKHI_LANG", lv: 1), Piece(3, "VUKHI_LANG", lv: 0) }
        );
        wire.Reply("GET InventoryItem/GetVatPhamTangPham", new[] { Piece(4, "VUKHI_LANG", lv: 2) });
        wire.Reply("GET Inventory/GetNguyenLieuCuongHoa", Array.Empty<object>());
        wire.Reply(
            "GET InventoryItem/GetNguyenLieuGhep",
            new
            {
                Lv = 1,
                Damage = 10,
                Price = 20000,
                TypeMoney = MoneyType.GOLD,
                Description = """{"Name":"Kiếm","Description":"Gỗ","IconID":"VUKHI_LANG"}""",
            }
        );
        wire.Reply("POST InventoryItem/Ghep", "Xong");
        wire.Reply("POST InventoryItem/TangPham", "Xong");
        wire.Reply("GET Inventory/getsoluong", 7);
    }

    [Fact]
    public void Only_another_piece_of_the_same_model_and_level_pairs_and_the_merge_waits_for_its_fee()
    {
        // Holding replaces the fee scripted in the constructor, so the pair can be complete while
        // its price is still unknown.
        var fee = wire.Hold("GET InventoryItem/GetNguyenLieuGhep");
        using var game = TestGame.Playing(wire);
        var panel = Open(game, 1).tfHopVatPham;
        SmithyTests.Pick(game, 1);
        // The piece already in the first place can't be its own partner.
        Assert.False(panel.SetNL2(panel.item1!));
        Click(game, 2);
        Assert.Null(panel.item2);
        Click(game, 3);
        // Both pieces are in, but the button stays off until the fee arrives.
        Assert.False(panel.FindAll<ButtonMenu>().Single().Interactable);

        fee.Release(
            new
            {
                Lv = 1,
                Price = 20000,
                TypeMoney = MoneyType.GOLD,
            }
        );
        game.Step(3);
        Assert.True(game.Shows("20.000"));
        var gold = PlayerManager.player.Gold;
        game.Click("Hợp", panel);
        // The second click must do nothing: Single below allows one request, and the fee of 20000
        // is taken once.
        game.Click("Hợp", panel);
        Assert.Equal(
            ("POST InventoryItem/Ghep?maruonghas=_&IDItem=1&IDItem2=3", gold - 20000),
            ($"{wire.RequestsTo("POST InventoryItem/Ghep").Single()}", PlayerManager.player.Gold)
        );
    }

    /// <summary>
    /// The rows are a piece with everything it needs, one whose material is not owned, and one
    /// whose cost request fails with 404. Only the first may send.
    /// </summary>
    [Theory]
    [InlineData(200, 7, true)]
    [InlineData(200, 0, false)]
    [InlineData(404, 7, false)]
    public void The_grade_up_works_once_this_piece_has_its_cost_and_every_material(
        int costStatus,
        int owned,
        bool sends
    )
    {
        wire.Reply(
            "GET NguyenLieuCuongHoa",
            new
            {
                TiLeThanhCong = 30,
                Price = 50,
                TypeMoney = MoneyType.GOLD,
                ListNguyenLieu = new[] { SmithyTests.Stack(205, "QUANG_SAT", ITEM_TYPE.VATPHAM) },
            },
            costStatus
        );
        wire.Reply("GET Inventory/getsoluong", owned);
        using var game = TestGame.Playing(wire);
        var panel = Open(game, 2).tfTangPhamTrangBi;
        Click(game, 4);
        var button = panel.FindAll<ButtonMenu>().Single();
        // A disabled button is not clicked, so in the refused cases the count of zero rests on the
        // button being off.
        if (button.Interactable)
            game.Click(button);
        game.Step(5);

        Assert.Equal(sends ? 1 : 0, wire.RequestsTo("POST InventoryItem/TangPham").Count);
        // The cost is asked for once, with Lv=0, although piece 4 is built with Lv 2.
        Assert.Equal(
            "GET NguyenLieuCuongHoa?Lv=0&type=TANG_PHAM_TRANGBI",
            $"{wire.RequestsTo("GET NguyenLieuCuongHoa").Single()}"
        );
    }

    static object Piece(int id, string icon, int lv) =>
        new
        {
            ID = id,
            IDItembase = id,
            Lv = lv,
            Type = ITEM_TYPE.VUKHI,
            Description = Json.Write(new { Name = "Kiếm", IconID = icon }),
        };

    /// <summary>
    /// Matches on IDItem and skips empty cells, then steps six frames so that the requests a pick
    /// causes are answered.
    /// </summary>
    static void Click(TestGame game, int id)
    {
        game.Click(game.All<ItemVatPham>().First(cell => cell.IDItem == id && !cell.IsNull()));
        game.Step(6);
    }

    /// <summary>
    /// Tab 1 is the merge and tab 2 the grade-up. Frames are stepped once for the popup and once
    /// more for the list of the chosen tab.
    /// </summary>
    static UITiemRen Open(TestGame game, int tab)
    {
        var hub = PopupManage.Open<UITiemRen>();
        game.Step(5);
        game.Click(hub.FindAll<GroupButtonClicks>().Single().GetButton(tab)!);
        game.Step(5);
        return hub;
    }
}
