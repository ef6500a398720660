/*
 * Follows play money from the banker into the wallet and on into gold, and checks what a referrer
 * earns from it. Each test opens its own LiveWire before the game, so the game is disposed first.
 * The first journey compares client and server balances after an exchange; the second only reads
 * the friend's gems on the server, as that character has no screen here.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class TopUpJourneys
{
    [Fact]
    public void A_player_tops_up_with_play_money_and_exchanges_it_for_gold()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var (wallet, gold) = (PlayerManager.player.ViNapTruoc, PlayerManager.player.Gold);

        game.Visit<NPCAtm>();
        game.Click("Nạp vào ví");
        game.Type("Số tiền", "20");
        game.Picture("UITaoQRCodeNapThe");
        // Typing 20 is enough to be offered 200.000, which is picked instead of the typed number.
        game.Click("200.000 VNĐ");
        game.Click("Lưu ảnh QR");
        Assert.NotNull(ImageSprite.TryDecode(game.Machine.Data.Read("QRCode.png")!));
        game.Play(3);
        game.Picture("UITaoQRCodeNapThe-payment");
        game.Click("Xác nhận");
        game.See("Nạp thành công: 200.000");
        game.Click("Không");

        game.Click("Đổi ví");
        game.Picture("referrer-question");
        game.Click("Có");
        game.Click("200.000", within: game.Popup<UIDoiViSangGold>());
        game.Click("Có");

        // 200,000 goes into the wallet and the same sum is exchanged, so the wallet ends where it
        // began and only gold grows.
        Assert.Equal((wallet, gold + 1_250_000), (PlayerManager.player.ViNapTruoc, PlayerManager.player.Gold));
        Assert.Equal(
            (wallet, gold + 1_250_000),
            game.OnServer(me => (me.Balance(Currency.VI_VND), me.Balance(Currency.GOLD)))
        );
        game.See((gold + 1_250_000).ToStringN0());

        // Yes to the referrer question leads on without naming anyone, so it is asked again. The
        // wallet is back at its starting sum, which does not cover 200,000.
        game.Click("Đổi ví");
        game.Click("Có");
        game.Click("200.000", within: game.Popup<UIDoiViSangGold>());
        game.Click("Có");
        game.See("Bạn không đủ tiền trong ví.");
        Assert.Equal(wallet, PlayerManager.player.ViNapTruoc);
    }

    [Fact]
    public void A_referrer_is_named_once_and_gains_from_each_top_up()
    {
        using var wire = new LiveWire();
        var friend = new Bot(wire, "binh");
        using var game = TestGame.Playing(wire);
        var gems = Gems();

        game.Click("Đổi ví");
        game.Click("Nhập mã");
        game.Answer(TestGame.UserName, "OK");
        game.See("Bạn không thể tự giới thiệu mình.");
        game.Click("Giới thiệu");
        // The spaces and the capital letter must not matter: this has to find the bot named binh.
        game.Answer(" Binh ", "OK");
        // With a referrer named, the exchange window opens without the question.
        game.Click("Đổi ví");
        game.Click("close", within: game.Popup<UIDoiViSangGold>());

        game.Click("Nạp");
        game.Type("Số tiền", "50.000");
        game.Click("Nạp đúng số đã gõ");
        game.Click("Xác nhận");

        // For 50,000 topped up the referrer gets 500 gems, one for each 100.
        Assert.Equal(gems + 500, Gems());

        int Gems() => wire.Run(world => world.Characters.Get(friend.PlayerId).Balance(Currency.COIN));
    }
}
