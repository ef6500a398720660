/*
 * Follows a pair of wings from the tailor to the avatar and checks that a neighbour hears of it.
 * Trying on, buying, wearing and hiding come in that order, and each is checked through the wing
 * animation on the player's avatar. The bot joins beside the player before the wings are worn, so
 * it is there to receive the skin change.
 */
namespace DongHanh.Journeys;

public sealed class CostumeJourneys : QuietJourney
{
    [Fact]
    public void A_player_buys_wings_at_the_tailor_wears_them_hides_them_and_a_neighbour_sees_it()
    {
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;
        game.Visit<NPCShopThoiTrangNew>();
        var onlooker = new Bot(wire, "binh").Join("PhoNghe", game.Avatar.Position.X + 3, game.Avatar.Position.Y);
        game.Click("Mua cánh");
        game.See("Cánh hạc trắng");
        game.Picture("UIShopThoiTrang");
        game.Click("Cánh hạc trắng");
        game.See("Thời gian sử dụng");
        game.Click("Mặc thử");
        // Trying on shows the wings without buying them, so the shop is visited again for the
        // purchase.
        Assert.NotNull(GameManager.player.aniCanh);

        game.Visit<NPCShopThoiTrangNew>();
        game.Click("Mua cánh");
        game.Click("Cánh hạc trắng");
        game.Click("Mua");
        game.Click("Có");
        game.See("Bạn đã mua Cánh hạc trắng.");
        Assert.Equal(gems - 400, PlayerManager.player.Coin);
        game.AssertWallet();

        var wardrobe = PopupManage.Open<UIThoiTrang>();
        game.PlayUntil(() => game.All<ItemThoiTrang>().Count(cell => cell.IsShown) == 2, what: "worn and kept");
        game.Picture("UIThoiTrang");
        game.Click(game.All<ItemThoiTrang>().Last(cell => cell.IsShown));
        game.Picture("UIInfoThoiTrang");
        game.Click("Mặc");
        // Still two cells, since wearing the wings swaps them with another piece.
        game.PlayUntil(() => game.All<ItemThoiTrang>().Count(cell => cell.IsShown) == 2 && wardrobe.IsChangeData);

        game.Click("Ẩn thời trang");
        game.Picture("UIAnThoiTrang");
        var wings = game.Popup<UIAnThoiTrang>().dsToggle[ITEM_TYPE.THOITRANG_CANH];
        game.Click(wings);
        // The toggle is on when the wings are hidden, so the animation is gone while it is on and
        // returns once it is off.
        game.PlayUntil(() => wings.IsOn, what: "the wings are hidden");
        Assert.Null(GameManager.player.aniCanh);
        game.Click(wings);
        game.PlayUntil(() => !wings.IsOn, what: "the wings show again");
        game.Click("close");
        game.Click("close");

        game.PlayUntil(() => GameManager.player.aniCanh is not null, what: "the wings are on the avatar");
        game.PlayUntil(
            () => onlooker.All("CHANGE_SKIN").Any(change => change.ToString().Contains("CANH_HAC")),
            what: "the neighbour sees the wings"
        );
        Assert.Contains(
            PlayerManager.player.ThoiTrangWeaerds,
            piece => piece.IconID == "CANH_HAC" && piece.Type == ITEM_TYPE.THOITRANG_CANH
        );
    }
}
