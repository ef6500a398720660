/*
 * Follows one potion through a quick slot: holding the slot opens a choice of items, the chosen
 * one is bound, and a click drinks it. The journey then goes through the settings to the screen
 * for moving buttons, checks its layout, logs out and in again, and expects the slot to show the
 * reduced count.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class QuickSlotJourneys : QuietJourney
{
    [Fact]
    public void APotionIsPutInASlotDrunkAndStillThereAfterTheNextLogin()
    {
        using var game = TestGame.Playing(wire);
        var potion = ItemKind.Named("BINH_MAU");
        var owned = game.OnServer(me => me.Count(potion));
        // Starting from 1 HP leaves room for the potion's whole ADD_HP, so the health expected
        // after drinking is exactly 1 plus that figure.
        game.OnServer(me => me.CarriedPet!.Hp = 1);
        var slot = game.All<ItemMenuPhai>()[2];

        game.Hold(slot, 0.6f);
        game.PlayUntil(() => game.All<ItemVatPham>().Count == 21);
        game.Click(game.All<ItemVatPham>().Single(cell => cell.IDItembase == potion.Id));
        game.Click(slot);
        game.PlayUntil(() => slot.QuantityText == $"{owned - 1}");

        Assert.Equal(1 + potion.Attribute("ADD_HP"), game.Pet.poke.CurHP);
        Assert.Equal(owned - 1, UIMenuPhai.instance!.GetSLHP());
        game.Click("Tiện ích");
        game.Click("Menu");
        game.Play(0.5f);
        game.Picture("hud");
        game.Click("Cài đặt");
        game.Click("Đổi vị trí nút");
        game.See("Kéo từng nút tới chỗ bạn thích.");
        game.Picture("UIChinhViTriButton");
        // Each stand-in holds its caption, and stands clear of the edges of the screen as the HUD does.
        var clear = game.Stage.Canvas.Bounds.Inflate(-12);
        foreach (var copy in game.All<ItemChinhViTriButton>())
        {
            var caption = game.All<Label>(copy).Single();
            // The box is the size of the measured text, not of its label. A box equal to its
            // intersection with another lies wholly inside it, which is how both checks here work.
            var text = Rect.Around(caption.WorldBounds.Centre, caption.Measure());
            Assert.Equal(text, text.Intersect(copy.WorldBounds));
            Assert.Equal(copy.WorldBounds, copy.WorldBounds.Intersect(clear));
        }
        game.Click("close");
        game.Click("close");
        if (!game.CanClick("Đăng xuất"))
            game.Click("Menu");

        game.Click("Đăng xuất");
        game.See("Đăng nhập");
        game.LogIn();
        game.Arrive();
        // The slots are looked up again because the one held above dates from before the logout.
        Assert.Equal([$"{owned - 1}", "", "", ""], game.All<ItemMenuPhai>().Select(kept => kept.QuantityText));
    }
}
