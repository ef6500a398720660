/*
 * Covers the seasonal events through their requests: a tree that players decorate towards a shared
 * total, packages sold once a round, and the summer event's chopping and kite flying. Each test
 * sets or reads the holdings it depends on, sends its requests, then checks the answers against
 * the server's state. Moving the clock seven days on starts a new round, which clears the tree's
 * total and puts bought packages back on sale.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class SeasonTests : ServerTest
{
    // From the catalogue: a chop costs 5 energy for 3 bamboo; each ornament adds 10 points, and the first threshold is 100.
    const int Ornaments = 10;

    static ItemKind Kind(string icon) => ItemKind.Named(icon);

    [Fact]
    public async Task A_threshold_rewards_by_mail_only_those_who_decorated_and_a_new_round_starts_a_bare_tree()
    {
        var (an, binh, chi) = (await Join(), await Join("binh"), await Join("chi"));
        // The loop below has each of the two hang five ornaments. binh is given only three, so the
        // test relies on a newcomer already holding at least two.
        Arrange(an, me => me.Give(Kind("QUA_CHAU_NOEL"), Ornaments - 3));
        Arrange(binh, me => me.Give(Kind("QUA_CHAU_NOEL"), 3));
        // Takes away whatever a newcomer starts with, so that chi cannot decorate and stands for
        // the player who earns no reward.
        Arrange(chi, me => me.Take(Kind("QUA_CHAU_NOEL"), me.Count(Kind("QUA_CHAU_NOEL"))));

        Assert.Equal("Bạn không đủ Quả châu Noel.", await chi.Refused("POST EventNoels/trangtri"));
        for (var i = 0; i < Ornaments; i++)
            Assert.Contains("Điểm trang trí", await (i % 2 == 0 ? an : binh).Ok("POST EventNoels/trangtri"));

        // Ten ornaments at 10 points make exactly the first threshold. chi reads the same total
        // without having added to it.
        Assert.Equal("100", await chi.Ok("GET EventNoels/diemserver"));
        Assert.Equal(
            (1, 1, 0),
            (
                Read(an, me => me.Count(Kind("CHUONG_BAC"))),
                Read(binh, me => me.Count(Kind("CHUONG_BAC"))),
                Read(chi, me => me.Count(Kind("CHUONG_BAC")))
            )
        );
        // Letters are told apart by their text, so unrelated mail in the inbox does not upset the
        // checks.
        static bool FromTheTree(Inbox.Letter letter) => letter.Mes.Contains("100 điểm trang trí");
        Assert.Single(Read(binh, me => me.State<Inbox>().Letters), FromTheTree);
        Assert.DoesNotContain(Read(chi, me => me.State<Inbox>().Letters), FromTheTree);

        Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal("0", await chi.Ok("GET EventNoels/diemserver"));
    }

    [Fact]
    public async Task A_package_is_bought_once_a_round_and_from_the_wallet_only_where_it_allows()
    {
        var an = await Join();
        static object Order(int id, bool wallet) =>
            new
            {
                IDShop = id,
                SoLuong = 1,
                MaRuongHas = "_",
                IsBuyByXuXanh = wallet,
            };
        var wallet = Read(an, me => me.Balance(Currency.VI_VND));

        // 2301 refuses the wallet and 2302 accepts it, so the pair covers both settings.
        Assert.Equal("Gói này không bán bằng ví.", await an.Refused("POST ShopTanNiens/buy", Order(2301, true)));
        Assert.Contains("Đã mua Gói Bánh Tét", await an.Ok("POST ShopTanNiens/buy", Order(2302, true)));
        Assert.Equal(wallet - 20000, Read(an, me => me.Balance(Currency.VI_VND)));
        // Paying another way does not get round the limit: the purchase is counted per package,
        // not per means of payment.
        Assert.Equal("Bạn đã mua gói này rồi.", await an.Refused("POST ShopTanNiens/buy", Order(2302, false)));
        Assert.DoesNotContain("2302", await an.Ok("GET ShopTanNiens?IDEvent=23"));

        Clock.Advance(TimeSpan.FromDays(7));
        Assert.Contains("2302", await an.Ok("GET ShopTanNiens?IDEvent=23"));
        Assert.Contains("Đã mua", await an.Ok("POST ShopTanNiens/buy", Order(2302, false)));
    }

    [Fact]
    public async Task Chops_spend_energy_for_bamboo_and_kites_fly_only_as_many_as_are_held()
    {
        var an = await Join();
        // Pays away all but 9 energy. One chop leaves 4, which is short of the 5 a second one
        // needs.
        Arrange(an, me => me.Pay(new(me.Balance(Currency.NANG_LUONG) - 9, Currency.NANG_LUONG)));

        Assert.Contains("Cây trúc", await an.Ok("POST EventMuaHes/cay-truc"));
        Assert.Equal("Bạn không đủ năng lượng.", await an.Refused("POST EventMuaHes/cay-truc"));
        Assert.Equal((4, 3), Read(an, me => (me.Balance(Currency.NANG_LUONG), me.Count(Kind("CAY_TRUC")))));

        Arrange(an, me => me.Give(Kind("DIEU_MAU"), 9));
        // With isdoiquanhanh=True ten kites go at once, and nine are not enough. The refusal takes
        // none: the single flight after it leaves 8 of the 9.
        Assert.Equal(
            "Bạn cần 10 Diều màu để thả.",
            await an.Refused("POST EventMuaHeVuiVe/DoiQua?isdoiquanhanh=True&isdieumau=True")
        );
        await an.Ok("POST EventMuaHeVuiVe/DoiQua?isdoiquanhanh=False&isdieumau=True");
        Assert.Equal("3", await an.Ok("GET EventMuaHeVuiVe/GetDiemTichLuy"));
        Assert.Equal("8", await an.Ok("GET KhoItem/GetSoLuongVatPham?IDImage=DIEU_MAU"));

        // A recipe is asked for by its key like any service item, but answers with the offer that makes it.
        Assert.Equal("2002", await an.Ok("GET Options?keyID=ID_LAM_DIEUMAU"));
        Assert.Equal($"{Kind("CAY_TRUC").Id}", await an.Ok("GET Options?keyID=ID_TRUC"));
    }
}
