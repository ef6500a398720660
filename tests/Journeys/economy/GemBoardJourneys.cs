/*
 * Trades gems for gold on the market's board, from the side of the seller, the buyer and the owner
 * who takes an offer back. Bots stand in for the other party by posting to the same routes, and
 * server tables are read or changed where the client cannot see. Gems leave the seller when the
 * offer is put up, and the gold comes when it is bought. AssertWallet is called after steps that
 * should leave the purse in order.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class GemBoardJourneys : QuietJourney
{
    [Fact]
    public void Gems_go_up_with_a_pin_that_is_copied_and_sold_to_the_friend_who_has_it()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("ChoTroi");
        var trader = game.Visit<NPCTraoDoiNgoc>();
        game.Picture("NPCTraoDoiNgoc");
        Assert.False(game.Shows("Copy mã PIN"));
        var gems = PlayerManager.player.Coin;

        game.Click("Ký gửi ngọc");
        // The middle character is the letter O, not a zero, so the amount is no number. The form
        // must refuse it, keep the purse as it was and stay open for the correction.
        game.Type("Số ngọc", "2O0");
        game.Type("Giá bán", "20000");
        game.Click("Ký gửi");
        game.See("Số ngọc phải là một số nguyên dương.");
        game.AssertWallet();
        game.Type("Số ngọc", "200");
        // The form has a single toggle, which asks for a PIN; Single fails if another is added.
        game.Click(game.All<Toggle>(game.Popup<UIKyGuiTraoDoiNgocGold>()).Single());
        game.Picture("UIKyGuiTraoDoiNgocGold");
        game.Click("Ký gửi");
        // Waits for the menu as well as the data, because the next click needs the button that
        // appears with the offer.
        game.PlayUntil(() => trader.dataKyGui is not null && trader.objMenuPanel.IsShown);
        Assert.Equal(gems - 200, PlayerManager.player.Coin);
        game.AssertWallet();

        game.Click("Copy mã PIN");
        game.See("Đã copy mã PIN");
        // Read from the server's table, so that the clipboard is compared with the stored PIN and
        // not with the client's own copy.
        var pin = game.OnServer(me => me.World.Table<GemOffer>().Find(offer => offer.OwnerId == me.Id)!.Pin);
        Assert.Equal(pin, game.Machine.Clipboard);

        var friend = new Bot(wire, "banthan");
        var id = game.OnServer(me => me.World.Table<GemOffer>().All.Single().Id);
        friend.Post(
            "ShopTraoDoiNgocGolds/Buy",
            new
            {
                ID = id,
                mapin = game.Machine.Clipboard,
                maruonghas = "_",
            }
        );
        game.See("sẽ hiện trên thanh tiền ở lần đăng nhập sau");
        var gold = PlayerManager.player.Gold;
        // The seller is paid on the server at once while the client keeps its old count until the
        // next login, so the two differ by exactly the price.
        Assert.Equal(gold + 20000, game.OnServer(me => me.Balance(Currency.GOLD)));

        game.Visit<NPCTraoDoiNgoc>();
        // The new visit loads the offer afresh; it is gone, and the menu offers to put up another.
        game.PlayUntil(() => trader.objMenuPanel.IsShown && trader.dataKyGui is null);
        Assert.Null(trader.dataKyGui);
        Assert.True(game.Shows("Ký gửi ngọc"));
    }

    [Fact]
    public void Another_s_offer_behind_a_pin_refuses_a_guess_and_an_open_one_is_bought()
    {
        using var game = TestGame.Playing(wire);
        var seller = new Bot(wire, "nguoiban");
        seller.Post(
            "ShopTraoDoiNgocGolds",
            new
            {
                coinSell = 300,
                gold = 20000,
                haspin = true,
                maruonghas = "_",
            }
        );
        var other = new Bot(wire, "nguoikhac");
        other.Post(
            "ShopTraoDoiNgocGolds",
            new
            {
                coinSell = 150,
                gold = 9000,
                haspin = false,
                maruonghas = "_",
            }
        );
        var pin = seller.Get("ShopTraoDoiNgocGolds/GetKyGui");

        game.Travel("ChoTroi");
        game.Visit<NPCTraoDoiNgoc>();
        game.Click("Xem bảng");
        game.See("+2.000 phí giao dịch (10%)");
        var rows = game.All<ItemTraoDoiNgocGold>();
        // The offer with a PIN comes first and the open one second; the purchases below rely on
        // this order.
        Assert.Equal([true, false], rows.Select(row => row.IsLocked));
        game.Picture("UITraoDoiNgocGold");

        game.Click("Mua", rows[0]);
        game.See("Phí mã pin: 500");
        game.Picture("UIXacNhanYesNo-gems");
        // The price of 20000, a fee of 10% (2000) and 500 for the PIN make 22500.
        game.Click("22.500");
        // The reply holds the PIN in quotes. Should it happen to be 000000, the other guess is
        // used, so the answer is wrong whatever was drawn.
        var guess = pin.Contains("\"000000\"") ? "111111" : "000000";
        game.Answer(guess, "OK");
        game.See("Bạn không mua được món có mã pin trong 5 phút.");
        game.AssertWallet();

        // Counted after the refused guess, so that the figures below belong to the open offer
        // alone.
        var (gems, gold) = (PlayerManager.player.Coin, PlayerManager.player.Gold);
        game.Click("Mua", rows[1]);
        // The open offer has the 10% fee but no charge for a PIN: 9000 + 900 = 9900.
        game.Click("9.900");
        game.PlayUntil(() => !rows[1].IsActive);
        Assert.Equal((gems + 150, gold - 9900), (PlayerManager.player.Coin, PlayerManager.player.Gold));
        game.AssertWallet();
    }

    [Fact]
    public void An_offer_withdrawn_gives_the_gems_back_and_one_put_up_elsewhere_meanwhile_refuses_a_second()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("ChoTroi");
        var trader = game.Visit<NPCTraoDoiNgoc>();
        var gems = PlayerManager.player.Coin;
        game.Click("Ký gửi ngọc");
        game.Type("Số ngọc", "120");
        game.Type("Giá bán", "15000");
        game.Click("Ký gửi");
        game.PlayUntil(() => trader.dataKyGui is not null);
        game.Click("Copy mã PIN");
        game.See("Món ký gửi này không đặt mã PIN.");
        game.Click("Rút ngọc về");
        game.PlayUntil(() => trader.dataKyGui is null);
        Assert.Equal(gems, PlayerManager.player.Coin);
        game.AssertWallet();

        // The form is opened and filled in while there is no offer yet, so that the refusal has to
        // come when it is sent.
        game.Click("Ký gửi ngọc");
        game.Type("Số ngọc", "50");
        game.Type("Giá bán", "5000");
        // Put up from another device of the same account.
        game.OnServer(me =>
        {
            // Pays for the gems and adds the offer straight on the server, without passing through
            // this client.
            me.Pay(Price.Gems(5));
            me.World.Table<GemOffer>()
                .Add(
                    new()
                    {
                        OwnerId = me.Id,
                        Gems = 5,
                        Gold = 500,
                    }
                );
        });
        game.Click("Ký gửi");
        game.See("hãy rút về trước khi ký gửi món khác");
        // The refused offer must not take its 50 gems from the client's count.
        Assert.Equal(gems, PlayerManager.player.Coin);
    }
}
