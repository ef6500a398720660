/*
 * Tests the market's stall placing, its pin pad and its price texts. The picker and pad tests open
 * the real popups in a game and work them by clicks and keys, while the price test calls the
 * models without a game. Reopening a popup after Close is part of two tests, since state left from
 * an earlier showing is what they look for.
 */
namespace DongHanh.Client.Tests;

public sealed class MarketScreenTests
{
    /// <summary>
    /// The limit itself is allowed: a stall exactly 10 away passes and one at 9.99 refuses the
    /// point.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(9.99f, true)]
    public void The_picker_refuses_a_point_nearer_a_standing_stall_than_its_distance(float away, bool isRefused)
    {
        using var game = TestGame.Playing(new ScriptedWire());
        var picker = PopupManage.Open<NPCChonViTri>();
        var chosen = 0;
        picker.AddAction(() => chosen++, picker.Close);
        var point = picker.GetWordPos();
        // Only stall 2 decides: this one stands 5 farther off, and stall 3 is on the very point
        // but inactive, so it must not count.
        Stall("1", point + new Vector2(0, away + 5));
        Stall("2", point + new Vector2(away, 0));
        Stall("3", point).SetActive(false);

        game.Click("OK");

        Assert.Equal(isRefused ? 0 : 1, chosen);
        Assert.Equal(isRefused, game.Shows("Vị trí đã có người chọn"));
    }

    [Fact]
    public void The_picker_gives_back_the_camera_as_it_was_at_its_showing_and_its_close_runs_only_the_callers()
    {
        using var game = TestGame.Playing(new ScriptedWire());
        var picker = PopupManage.Open<NPCChonViTri>();
        // The camera changes only after this first showing, so a size remembered from then would
        // not be the 6 expected at the end.
        picker.Close();
        game.Stage.Camera.HalfHeight = 6;
        picker = PopupManage.Open<NPCChonViTri>();
        picker.SetSizeOrthographichMax(15);
        var closed = 0;
        picker.AddAction(null, () => closed++);

        game.Click("close");
        // The close button runs the caller's action alone: the picker is still shown and the
        // camera still at 15 until Close is called.
        Assert.Equal((1, true, 15f), (closed, picker.IsShown, game.Stage.Camera.HalfHeight));
        picker.Close();

        Assert.Equal(6, game.Stage.Camera.HalfHeight);
    }

    [Fact]
    public void The_pin_pad_keeps_six_digits_shows_the_rest_as_places_and_starts_empty_again()
    {
        using var game = TestGame.Playing(new ScriptedWire());
        var pad = PopupManage.Open<UIMaKetAnToan>();
        foreach (var digit in "123")
            game.Click($"{digit}");
        game.See("1 2 3 _ _ _");
        game.Press(Key.Backspace);
        game.See("1 2 _ _ _ _");
        // Five keys follow the two digits left, so 7, 8, 9 and 0 fill the six places and the last
        // 1 is dropped.
        foreach (var key in new[] { Key.Keypad7, Key.Digit8, Key.Digit9, Key.Digit0, Key.Digit1 })
            game.Press(key);
        Assert.Equal("127890", pad.pin);
        game.Press(Key.Enter);

        pad.Close();
        pad = PopupManage.Open<UIMaKetAnToan>();
        game.See("_ _ _ _ _ _");
    }

    [Fact]
    public void Prices_group_thousands_in_lists_but_not_on_stalls()
    {
        // The price taken off is the value plus the fee: 1234567 + 61728 = 1296295.
        var listing = new ShopChoTroiRespones { GoldSell = 1234567, PhiGiaoDich = 61728 };
        var stall = new ShopChoTroiTuDoRespones { GoldSell = 1234567, PhiGiaoDich = 61728 };

        Assert.Equal(
            [
                "Giá trị: 1.234.567<sprite name=gold>",
                "-1.296.295<sprite name=gold>",
                "1234567<sprite name=gold>",
                "Gía trị: 1234567<sprite name=gold>",
                "-1.296.295<sprite name=gold>",
            ],
            new[]
            {
                listing.GetInfoShop(),
                listing.GetPrice(),
                stall.GetMiniTitle(),
                stall.GetInfoSellDetail(),
                stall.GetPrice(),
            }
        );
    }

    /// <summary>
    /// Takes a stall from the market's pool and sets it in place, without any server message; the
    /// caller may hide it.
    /// </summary>
    static ItemShopTreoTuDo Stall(string name, Vector2 at)
    {
        var stall = PoolObjectManager.instance.GetObject<ItemShopTreoTuDo>(NPCChoTroiTuDo.PoolKey, name);
        stall.Position = at;
        return stall;
    }
}
