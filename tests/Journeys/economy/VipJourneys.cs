/*
 * Covers the ways a player gains or spends value outside the ordinary shops: VIP levels, the
 * mystery shop, top-up packages, referral milestones and gift codes. Each test starts its own game
 * on the inherited wire and notes the balances before the step it measures. The usual path is to
 * click through a window, wait for the answer to show, then compare the client's balances, often
 * with the server's item counts too. Several journeys repeat an action to prove that a limit holds
 * and that a refusal costs nothing.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class VipJourneys : QuietJourney
{
    [Fact]
    public void Topping_up_at_the_banker_gives_a_vip_level_whose_shop_tabs_keep_their_caps()
    {
        using var game = TestGame.Playing(wire);
        game.Click("Shop VIP");
        game.Click("Vip 1");
        game.Click("Rương VIP");
        game.See("Yêu cầu: vip 1");
        // Tried before any top-up, so the refusal shows that a tab can be looked at without its
        // level but not bought from.
        game.Click("Mua ngay");
        game.See("Cần đạt vip 1 mới mua được món này.");
        game.Click("close", within: game.Popup<UIShopVip>());

        game.Visit<NPCAtm>();
        game.Click("Nạp vào ví");
        game.Type("Số tiền", "2.000.000");
        game.Click("Nạp đúng số đã gõ");
        game.Click("Xác nhận");
        game.Click("Không");
        game.Click("Mốc VIP");
        game.See("Vip 3");
        game.See("HSD: 29 ngày");
        game.Click("Quà VIP");
        game.See("Lệnh bài VIP ở cửa hàng VIP");
        game.Picture("UIVip");
        Assert.Equal(3, game.All<ItemVip>(game.Popup<UIVip>()).Count(row => row.IsActiveInTree));
        game.Click("close", within: game.Popup<UIVip>());

        // Read after the top-up, so only what is bought in the shop counts.
        var gems = PlayerManager.player.Coin;
        game.Click("Shop VIP");
        // Compares captions in order; the hidden tabs are filtered out first, as All may return
        // them too.
        Assert.Equal(
            ["Vip 0", "Vip 1", "Vip 3"],
            game.All<ItemButtonClick>(game.Popup<UIShopVip>())
                .Where(tab => tab.IsActiveInTree)
                .Select(tab => tab.Caption)
        );
        game.Click("Vip 3");
        game.Picture("UIShopVip");
        game.Click("Lệnh bài VIP");
        game.See("Chỉ có thể mua 1 / nhân vật");
        game.Picture("UIInfoShopVatPham-vip");
        game.Click("Mua ngay");
        game.See("Đã mua 1 Lệnh bài VIP.");
        // The same item again: the limit of one per character is used up, so the server's answer
        // names 0 left.
        game.Click("Lệnh bài VIP");
        game.Click("Mua ngay");
        game.See("Mỗi nhân vật chỉ mua được 1 món này, bạn còn 0.");
        // Exactly one price of 200 is gone, so the refused second purchase took nothing.
        Assert.Equal(gems - 200, PlayerManager.player.Coin);

        game.Click("Vip 0");
        game.Click("Bình máu lớn");
        game.See("Giới hạn mua: 3/ngày");
        // Zero, nothing and a number beyond the int range of 2,147,483,647 are refused alike. The
        // item is not clicked again between them, so the input must stay open after such a
        // refusal.
        foreach (var bad in new[] { "0", "", "99999999999" })
        {
            game.Answer(bad, "Mua ngay");
            game.See("Số lượng không hợp lệ.");
        }
        // One above the daily cap of 3. This time the item has to be opened again afterwards, and
        // the full 3 must still be available, so the refused try did not count.
        game.Answer("4", "Mua ngay");
        game.See("Hôm nay bạn chỉ còn mua được 3 món này.");
        game.Click("Bình máu lớn");
        game.Answer("3", "Mua ngay");
        // The cap counts purchases, not potions: 3 purchases of 5 potions each give 15.
        game.See("Đã mua 15 Bình máu lớn.");
        game.AssertWallet();
        Assert.Equal(
            (1, 15),
            game.OnServer(me => (me.Count(ItemKind.Named("LENH_BAI_VIP")), me.Count(ItemKind.Named("BINH_MAU_LON"))))
        );
    }

    [Fact]
    public void The_mystery_shop_sells_each_drawn_slot_once_and_draws_again_for_a_price()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCShopBiAn>();
        game.Click("Cửa hàng bí ẩn");
        var shop = game.Popup<UIShopBiAn>();
        game.PlayUntil(() => Cells(game).Count == 20);
        // Cell 0 is the reset button, not goods. With 11 of the 20 cells empty, 8 are left for the
        // drawn offers.
        Assert.Equal(SpriteManager.instance.GetSprite("RESET", ITEM_TYPE.VATPHAM), Cells(game)[0].Avatar);
        Assert.Equal(11, Cells(game).Count(cell => cell.IsNull()));
        game.Picture("UIShopBiAn");

        var (gold, gems) = (PlayerManager.player.Gold, PlayerManager.player.Coin);
        var slot = Cells(game)[1];
        game.Click(slot);
        game.See("Bạn có muốn mua");
        game.Click("Có");
        // A sold cell turns empty, which is how the window marks it as gone.
        game.PlayUntil(slot.IsNull);
        // Only the pair has to differ, so the check holds whether the drawn offer is priced in
        // gold or in gems.
        Assert.NotEqual((gold, gems), (PlayerManager.player.Gold, PlayerManager.player.Coin));
        game.AssertWallet();
        game.Click(slot);
        Assert.False(game.Shows("Bạn có muốn mua"));

        game.Click(Cells(game)[0]);
        game.See("Bạn có muốn reset shop bí ẩn với giá: 20");
        game.Click("Không");
        game.AssertWallet();
        game.Click(Cells(game)[0]);
        game.Click("Có");
        // The purchase left 12 empty cells, so 11 with cell 1 filled again can only be true after
        // the new draw.
        game.PlayUntil(() => Cells(game).Count(cell => cell.IsNull()) == 11 && !Cells(game)[1].IsNull());
        game.AssertWallet();
        // The window must be refreshed in place; a second one opened over it would be another
        // object.
        Assert.Same(shop, game.Popup<UIShopBiAn>());

        // Looks the cells up anew on each call, so a wait sees the current state of the window.
        static List<ItemVatPham> Cells(TestGame game) =>
            [.. game.All<ItemVatPham>(game.Popup<UIShopBiAn>()).Where(cell => cell.IsActiveInTree)];
    }

    [Fact]
    public void A_top_up_package_from_the_hud_icon_shows_its_time_and_is_bought_once()
    {
        using var game = TestGame.Playing(wire);
        game.PlayUntil(() => game.All<EventGoiNap>().Any(icon => icon.IsActiveInTree), 10, "the packages icon is up");
        game.See("29 ngày 23h");
        var (wallet, gems) = (PlayerManager.player.ViNapTruoc, PlayerManager.player.Coin);

        game.Click("Gói nạp");
        game.See("-Time end: 6 ngày,");
        game.Picture("UIGoiNap");
        var rows = game.All<ItemGoiNap>(game.Popup<UIGoiNap>());
        // The third package is refused for the player's level before the first is bought, so the
        // wallet check below also proves that the refusal was free.
        game.Click("Mua", within: rows[2]);
        game.See("Cần đạt cấp 30 mới mua được gói này.");
        game.Click("Mua", within: rows[0]);
        game.See("Đã mua Gói Tân Thủ.");
        Assert.False(rows[0].IsActiveInTree);
        Assert.Equal(wallet - 20_000, PlayerManager.player.ViNapTruoc);
        Assert.Equal(wallet - 20_000, game.OnServer(me => me.Balance(Currency.VI_VND)));
        // The gems can reach the client after the wallet has changed, hence a wait and not an
        // assertion.
        game.PlayUntil(() => PlayerManager.player.Coin == gems + 50);
        game.AssertWallet();
        game.Click("close", within: game.Popup<UIGoiNap>());

        game.Click("Gói nạp");
        // Reopening must not bring the bought package back: of three rows two remain.
        Assert.Equal(2, game.All<ItemGoiNap>(game.Popup<UIGoiNap>()).Count(row => row.IsActiveInTree));
    }

    [Fact]
    public void A_referrer_claims_a_milestone_once_an_invitee_has_levelled_and_bought_gold()
    {
        var friend = new Bot(wire, "binh");
        using var game = TestGame.Playing(wire);
        // The friend names the player as referrer and then exchanges wallet money for gold. That
        // meets one of the milestone's conditions, while the level is still missing.
        friend.Post("GioiThieuNaps", new { usernamenguoigioithieu = TestGame.UserName });
        friend.Post("DoiViSangTiens", new { idMoc = 2, maruonghas = "_" });

        game.Visit<NPCAtm>();
        game.Click("Quà giới thiệu");
        game.See("Số người mời:");
        game.See("(1/1)");
        Assert.False(game.CanClick("Nhận"));
        game.Click("close", within: game.Popup<UIQuaGioiThieu>());

        // Raises the level on the server only; the window is opened again below to show the new
        // progress.
        wire.Run(world => world.Characters.Get(friend.PlayerId).Pets[0].Level = 6);
        var gems = PlayerManager.player.Coin;
        game.Click("Quà giới thiệu");
        var first = game.All<ItemQuaGioiThieu>(game.Popup<UIQuaGioiThieu>())[0];
        game.PlayUntil(() => game.CanClick("Nhận"));
        game.Click("Nhận", within: first);
        game.See("Đã nhận quà mốc Bạn đồng hành.");
        // The claimed milestone must not offer its button again.
        Assert.False(game.CanClick("Nhận"));
        game.Picture("UIQuaGioiThieu");
        game.PlayUntil(() => PlayerManager.player.Coin == gems + 50);
        game.AssertWallet();
        Assert.Equal(1, game.OnServer(me => me.Count(ItemKind.Named("RUONG_VIP"))));

        game.Click("Người được mời");
        game.See("Cấp 6 · đã đổi 250.000");
        game.Picture("UIListPlayer-invitees");
    }

    [Fact]
    public void A_gift_code_from_the_left_menu_is_redeemed_once()
    {
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;
        game.Click("Menu");
        game.Click("Giftcode");
        game.See("chỉ dùng được");
        game.Picture("UIGifcode");

        // Blank input must be stopped in the client: the count of requests on the wire may not
        // rise.
        var sent = wire.Requests.Count;
        game.Answer("   ", "Nhận quà");
        Assert.Equal(sent, wire.Requests.Count);
        // Lower case and a trailing space are accepted. The same code in capitals is refused below
        // as already used, so both forms count as one code.
        game.Answer("chaolang ", "Nhận quà");
        game.See("Nhập mã thành công!");
        Assert.Equal("", game.Field("Mã quà tặng").Text);
        // Refusals for a used, an expired and an unknown code. The last holds & and =, which have
        // a meaning in a query string and must arrive as plain text. A refused code stays in the
        // field for correction, unlike an accepted one.
        foreach (
            var (code, refusal) in new[]
            {
                ("CHAOLANG", "Bạn đã dùng mã quà tặng này rồi."),
                ("MUAHE2025", "Mã quà tặng này đã hết hạn."),
                ("chào&làng=1", "Mã quà tặng không đúng."),
            }
        )
        {
            game.Answer(code, "Nhận quà");
            game.See(refusal);
            Assert.Equal(code, game.Field("Mã quà tặng").Text);
        }
        // Four codes were sent, but only the first one paid.
        Assert.Equal(gems + 20, PlayerManager.player.Coin);
        game.AssertWallet();
        Assert.Equal(1, game.OnServer(me => me.Count(ItemKind.Named("HOP_BI_AN"))));
    }
}
