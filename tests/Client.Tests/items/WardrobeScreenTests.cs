/*
 * Tests two wardrobe popups, the layer switches of UIAnThoiTrang and the star forge of
 * UINangCapThanKhi, where the order of server answers matters. Hold keeps requests unanswered
 * until the test calls Release, which lets it act while an answer is pending. The constructor
 * starts a game, closes its popups and creates a player before either test opens its own popup.
 */
namespace DongHanh.Client.Tests;

public sealed class WardrobeScreenTests : IDisposable
{
    readonly ScriptedWire wire = new();
    readonly TestGame game;

    public WardrobeScreenTests()
    {
        game = new(wire);
        PopupManage.instance.QuitAllPopup();
        // The object is constructed for its side effects, as the reference is dropped.
        _ = new PlayerManager("session", "token", "an", "");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_quick_presses_on_a_layer_switch_both_ask_to_hide_and_leave_it_on()
    {
        wire.Reply("GET ThoiTrangs/an-thoitrang", "[]");
        var answers = wire.Hold("POST ThoiTrangs/an-thoitrang");
        var wings = PopupManage.Open<UIAnThoiTrang>().dsToggle[ITEM_TYPE.THOITRANG_CANH];
        game.Click(wings);
        game.Click(wings);
        // Both presses must be pending before the first answer is released. Otherwise the second
        // press could see the outcome of the first and ask for something other than True.
        game.PlayUntil(() => answers.Count == 2);
        answers.Release("");
        answers.Release("");
        game.Step();

        Assert.Equal(
            ["True", "True"],
            wire.RequestsTo("POST ThoiTrangs/an-thoitrang").Select(request => request.Query["ishideen"])
        );
        Assert.True(wings.IsOn);
        // From here the route answers at once with a 400, so a refused change must show the
        // message and leave the switch on.
        wire.Reply("POST ThoiTrangs/an-thoitrang", "Không thể ẩn loại này.", 400);
        game.Click(wings);
        game.See("Không thể ẩn loại này.");
        Assert.True(wings.IsOn);
    }

    [Fact]
    public void A_failed_star_preview_empties_the_forge_so_that_nothing_of_the_last_piece_can_be_raised()
    {
        wire.Reply("GET ThanKhis", new[] { Piece(1_000_001, "LONG_VAN_KIEM"), Piece(1_000_002, "PHONG_THAN_PHIEN") });
        var previews = wire.Hold("GET ThanKhis/GetChiSoItemCuongHoa");
        wire.Reply(
            "GET NguyenLieuCuongHoa",
            new
            {
                Price = 50,
                TypeMoney = "COIN",
                ListNguyenLieu = Array.Empty<object>(),
            }
        );
        var forge = PopupManage.Open<UINangCapThanKhi>();

        Pick(0);
        previews.Release(Piece(1_000_001, "LONG_VAN_KIEM"));
        game.See("Long Vân Kiếm");
        Assert.True(game.CanClick("Nâng sao"));
        // The second piece is chosen while the first still fills the forge. Its preview fails with
        // a 404, so the old name, the raise button and the material rows must all go.
        Pick(1);
        previews.Release("Bạn không có vật phẩm này.", 404);
        game.See("Bạn không có vật phẩm này.");
        game.See("Chọn nguyên liệu");
        Assert.False(game.CanClick("Nâng sao"));
        Assert.False(game.Shows("Long Vân Kiếm"));
        Assert.DoesNotContain(forge.FindAll<ItemNguyenLieuCheTaoThanKhi>(), row => row.IsShown);
    }

    void Pick(int index)
    {
        game.Click("Chọn thần binh");
        game.PlayUntil(() => game.IsOpen<UIKhoGanTrangBi>());
        // Empty cells are skipped, so index 0 is the first piece in the answer and not the first
        // cell of the grid.
        game.Click(game.All<ItemVatPham>(game.Popup<UIKhoGanTrangBi>()).Where(cell => !cell.IsNull()).ElementAt(index));
    }

    static object Piece(int id, string icon) =>
        new
        {
            ID = id,
            Type = "THAN_KHI",
            Description = $$"""{"Name":"{{(icon == "LONG_VAN_KIEM" ? "Long Vân Kiếm" : "Phong Thần Phiến")}}","IconID":"{{icon}}"}""",
            Damage = 120,
        };
}
