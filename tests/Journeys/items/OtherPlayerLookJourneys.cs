/*
 * Opens the look of a resident, another character in the world, and checks that it can be viewed
 * but not changed. The path goes from a click on the resident to the menu, the costume window, the
 * details of a costume and of the divine weapon, and last to the collection book. Most parts load
 * after their window opens, so each is waited for before it is checked.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class OtherPlayerLookJourneys
{
    [Fact]
    public void Thong_tin_on_a_resident_shows_its_costumes_its_floating_divine_weapon_and_its_mount_without_buttons()
    {
        // Declared before the game so that it is disposed after it: using declarations are
        // released in reverse order.
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var cuoi = game.OnServer(me => me.World.Characters.Named("Chú Cuội")!.Player!);
        // Stands the player three units beside the resident, near enough to click without covering
        // it.
        game.PlaceAt(cuoi.Position - new Vector2(3, 0));
        game.ClickPlayer(cuoi.SocketId);
        game.Click("Thông tin", game.All<UIMenuPlayer>()[0]);

        var view = game.Popup<UIThoiTrangOtherPlayer>();
        game.PlayUntil(() => game.All<ItemThoiTrang>(view).Count(cell => cell.IsShown) == 4, what: "four costumes");
        game.See("CHÚ CUỘI");
        var slot = view.itemUIThanKhi;
        game.PlayUntil(() => slot.ThanKhiFrame is not null && slot.ThuCuoiIcon is not null, what: "weapon and mount");
        Assert.Same(SpriteManager.instance.GetSprite("voi", ITEM_TYPE.THOITRANG_THUCUOI), slot.ThuCuoiIcon);
        var frames = new HashSet<Sprite>();
        // Add returns false for a sprite already seen, so the count is only looked at when a new
        // frame turns up. Frames a, a, b, c end the wait at c, the third different one.
        game.PlayUntil(() => frames.Add(slot.ThanKhiFrame!) && frames.Count == 3, 2, "the divine weapon floats");
        game.PlayUntil(() => view.LevelText.StartsWith("Lv.22"), what: "the resident's level");
        Assert.False(view.FindAll<ButtonIconDiemPK>().Single().IsShown);
        game.Play(0.2f);
        game.Picture("UIThoiTrangOtherPlayer");

        game.Click(game.All<ItemThoiTrang>(view).First(cell => cell.IsShown));
        Assert.False(game.CanClick("Tháo") || game.CanClick("Mặc") || game.CanClick("Xóa"));
        game.Popup<UIInfoThoiTrang>().Close();
        game.Click(slot.FindAll<Button>().First());
        game.See("Phong Thần Phiến");
        Assert.False(game.CanClick("Tháo") || game.CanClick("Trang bị") || game.CanClick("Xóa"));
        game.Picture("UIInfoThanKhi-other");
        game.Popup<UIInfoThanKhi>().Close();

        game.Click("Bộ sưu tập", view);
        var book = game.Popup<UIBoSuuTapPokemons>();
        // The book must be opened for the resident's character id, not for the player's own.
        Assert.Equal(cuoi.Character.Id.ToString(), book.IDPlayer);
        game.PlayUntil(() => !UIThongBao.instance.IsLoading, what: "the resident's book");
        game.Picture("UIBoSuuTapPokemons-other");
    }
}
