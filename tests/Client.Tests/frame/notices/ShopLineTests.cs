/*
 * Follows one shop line through its life: shown by SetInfo, rising, hidden by itself, then shown
 * again from the bottom.
 */
namespace DongHanh.Client.Tests;

public sealed class ShopLineTests
{
    [Fact]
    public void A_line_rises_over_its_screen_goes_at_the_top_and_starts_again_from_the_bottom()
    {
        using var game = new TestGame(new ScriptedWire());
        var line = new UIAddCoinInShop { IsActive = false };
        game.Stage.Canvas.Add(Panel(Column(Heading("Tạp hóa")).Wide(900).Tall(500)).At(Anchor.Centre))
            .Add(line.At(Anchor.Bottom, 0, 60));

        line.SetInfo("+5 Bình máu", "BINH_MAU");
        game.Play(2);
        Assert.True(line is { IsShown: true, IsShowing: true, ShowsIcon: true, Text: "+5 Bình máu" });
        // Two seconds of play lift the line by about 120, and the range leaves room for frame
        // steps.
        Assert.InRange(line.Risen, 110, 130);
        game.Picture("UIAddCoinInShop");

        game.Play(3.1f);
        Assert.True(line is { IsShown: false, IsShowing: false });

        // An empty icon ID hides the icon left from the previous text.
        line.SetInfo("+200<sprite name=gold>", "");
        Assert.True(line is { IsShown: true, IsShowing: true, ShowsIcon: false, Risen: 0 });
    }
}
