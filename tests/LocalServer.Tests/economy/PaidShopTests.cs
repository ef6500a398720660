/*
 * Covers what players buy with money or gems and what they are given besides: vip levels and their
 * shop, the mystery shop, packages, rewards for inviting others, and gift codes. The tests pair
 * each accepted request with refused ones, and most then compare balances or items to show that
 * refusals cost nothing. Limits bound to time are tested by moving the clock, through Away or
 * Clock.Advance.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class PaidShopTests : ServerTest
{
    [Fact]
    public async Task Top_ups_raise_the_vip_level_until_its_time_runs_out()
    {
        var an = await SignUp();
        var vip = $"GET Vips/GetVipIndex?IDPlayer={an.PlayerId}";
        Assert.Equal("0", await an.Ok(vip));

        await an.Ok("POST NapAtms?soTien=600000&idNganHang=1");
        var info = await an.Json("GET Vips/getInfo");
        // 600000 paid in gives 600 points, one for every 1000, and that reaches level 2.
        Assert.Equal((600, 2), ((int)info["CurExp"]!, (int)info["VipIndex"]!));
        Assert.Equal("2", await an.Ok(vip));

        // After 31 days the level has lapsed to 0, but a later top-up raises it again.
        await Away(an, "an", TimeSpan.FromDays(31));
        Assert.Equal("0", await an.Ok(vip));
        await an.Ok("POST NapAtms?soTien=1400000&idNganHang=1");
        Assert.Equal("3", await an.Ok(vip));
    }

    [Fact]
    public async Task Vip_offers_keep_to_their_level_and_caps()
    {
        var an = await SignUp();
        await Away(an, "an", TimeSpan.FromDays(1)); // to a Monday, where a week begins
        const string Buy = "POST ShopVips/buy?maruonghas=_&ID=";
        var before = Read(an, me => me.Balance(Currency.COIN));
        // 4294967296 is 2 to the power of 32 and would become 0 if cut down to an int. Its
        // expected text is empty, which any message contains, so only the refusal itself counts
        // there.
        foreach (
            var (line, refusal) in new[]
            {
                ($"{Buy}3&soluong=1", "Cần đạt vip 1"),
                ($"{Buy}1&soluong=0", "từ 1 đến 99"),
                ($"{Buy}1&soluong=4294967296", ""),
                ($"{Buy}99&soluong=1", "không bán"),
            }
        )
            Assert.Contains(refusal, await an.Refused(line));

        // Offer 3 asks for vip 1, so it was refused above and is sold only after this top-up.
        await an.Ok("POST NapAtms?soTien=100000&idNganHang=1");
        await an.Ok($"{Buy}3&soluong=1");
        Assert.Contains("chỉ mua được 1 món này", await an.Refused($"{Buy}3&soluong=1"));
        await an.Ok($"{Buy}1&soluong=2");
        // Offer 1 allows 3 a day: after 2, asking for 2 more is refused whole, not cut down to the
        // 1 that is left.
        Assert.Contains("còn mua được 1", await an.Refused($"{Buy}1&soluong=2"));
        await an.Ok($"{Buy}4&soluong=2");
        Assert.Contains("còn mua được 0", await an.Refused($"{Buy}4&soluong=1"));

        // A new day frees the daily caps: offer 4 sells 2 again and offer 1 its full 3.
        await Away(an, "an", TimeSpan.FromDays(1));
        await an.Ok($"{Buy}4&soluong=2");
        await an.Ok($"{Buy}1&soluong=3");
        await Away(an, "an", TimeSpan.FromDays(1));
        await an.Ok($"{Buy}4&soluong=2");
        await Away(an, "an", TimeSpan.FromDays(1));
        // Offer 4 has sold 2 + 2 + 2 = 6 by now, which is its cap for the week, so a new day no
        // longer helps.
        Assert.Contains("Tuần này", await an.Refused($"{Buy}4&soluong=1"));
        // One piece of offer 3 at 50 gems and six of offer 4 at 30 make 230; offer 1 and the
        // top-up leave the gems alone.
        Assert.Equal(before - 50 - 6 * 30, Read(an, me => me.Balance(Currency.COIN)));
        Assert.Equal(
            (1, 6, 25),
            Read(an, me => (Count(me, "RUONG_VIP"), Count(me, "BUFF_EXP_LON"), Count(me, "BINH_MAU_LON")))
        );
    }

    [Fact]
    public async Task A_mystery_slot_sells_once_and_a_reset_draws_anew()
    {
        var an = await SignUp();
        var slots = (await an.Json("GET ShopBiAns")).AsArray();
        Assert.Equal(8, slots.Count);
        var first = (int)slots[0]!["IDShop"]!;
        var gold = Read(an, me => me.Balance(Currency.GOLD));

        await an.Ok($"POST ShopBiAns?IDShop={first}&maruonghas=_");
        Assert.Contains("đã bán", await an.Refused($"POST ShopBiAns?IDShop={first}&maruonghas=_"));
        // A sold slot disappears from the list, but asking for it again is still answered as sold.
        Assert.Equal(7, (await an.Json("GET ShopBiAns")).AsArray().Count);
        var reset = await an.Json("GET ShopBiAns/chiphireset");
        // Item1 is the amount and Item2 the number of the currency: 20 gems.
        Assert.Equal((20, (int)Currency.COIN), ((int)reset["Item1"]!, (int)reset["Item2"]!));

        var gems = Read(an, me => me.Balance(Currency.COIN));
        await an.Ok("POST ShopBiAns/reset?maruonghas=_");
        var drawn = (await an.Json("GET ShopBiAns")).AsArray();
        Assert.Equal(8, drawn.Count);
        // New slots get new IDs above the first eight, so an old ID cannot buy something from the
        // new draw.
        Assert.DoesNotContain(drawn, slot => (int)slot!["IDShop"]! <= 8);
        // first + 1 was never sold; it is refused because the reset did away with it.
        Assert.Contains("Không có", await an.Refused($"POST ShopBiAns?IDShop={first + 1}&maruonghas=_"));
        Assert.Equal(gems - 20, Read(an, me => me.Balance(Currency.COIN)));
        // The draw decides what the slot cost and in which currency, so the gold may be unchanged
        // and only a rise is ruled out.
        Assert.True(Read(an, me => me.Balance(Currency.GOLD)) <= gold);
    }

    [Fact]
    public async Task A_package_is_bought_once_from_its_level_until_it_ends()
    {
        var an = await SignUp();
        var offered = (await an.Json("POST GoiNaps")).AsArray();
        // Package 3 is listed although it needs level 30; the level is checked on buying.
        Assert.Equal([1, 2, 3], offered.Select(package => (int)package!["ID"]!));
        var wallet = Read(an, me => me.Balance(Currency.VI_VND));

        await an.Ok("POST GoiNaps/Buy?IDNap=1");
        Assert.Contains("đã mua", await an.Refused("POST GoiNaps/Buy?IDNap=1"));
        Assert.Contains("cấp 30", await an.Refused("POST GoiNaps/Buy?IDNap=3"));
        Assert.Equal([2, 3], (await an.Json("POST GoiNaps")).AsArray().Select(package => (int)package!["ID"]!));
        // Three days end package 2 but not package 3, and an ended package also leaves the list.
        await Away(an, "an", TimeSpan.FromDays(3));
        Assert.Contains("kết thúc", await an.Refused("POST GoiNaps/Buy?IDNap=2"));
        Assert.Equal([3], (await an.Json("POST GoiNaps")).AsArray().Select(package => (int)package!["ID"]!));
        // One charge and one item, in spite of the refused attempts.
        Assert.Equal((wallet - 20000, 1), Read(an, me => (me.Balance(Currency.VI_VND), Count(me, "TUI_QUA_NAP"))));
    }

    [Fact]
    public async Task A_milestone_counts_invitees_who_levelled_and_bought_gold_and_is_claimed_once()
    {
        var (an, binh, chi) = (await SignUp(), await SignUp("binh"), await SignUp("chi"));
        Assert.Contains("Không tìm thấy", await binh.Refused("POST GioiThieuNaps?usernamenguoigioithieu=nobody"));
        Assert.Contains("Không tìm thấy", await binh.Refused("POST GioiThieuNaps?usernamenguoigioithieu="));
        Assert.Contains("tự giới thiệu", await binh.Refused("POST GioiThieuNaps?usernamenguoigioithieu=binh"));
        await binh.Ok("POST GioiThieuNaps?usernamenguoigioithieu=an");
        Assert.Contains("rồi", await binh.Refused("POST GioiThieuNaps?usernamenguoigioithieu=chi"));
        // Chi buys gold before naming an as the inviter, binh only afterwards. The standing below
        // therefore counts 250000 for binh and 0 for chi.
        await chi.Ok("POST DoiViSangTiens?idMoc=2&maruonghas=_");
        await chi.Ok("POST GioiThieuNaps?usernamenguoigioithieu=an");

        await binh.Ok("POST DoiViSangTiens?idMoc=2&maruonghas=_");
        Assert.Contains("chưa đủ", await an.Refused("POST GioiThieuNaps/NhanQua?IDMoc=1"));
        // The gold alone was not enough for the milestone; raising binh's pet from level 5 to 6
        // completes it. One such invitee suffices, as chi has neither.
        Arrange(binh, me => me.Pets[0].Level = 6);
        var standing = await an.Json("GET GioiThieuNaps/GetDiemTichLuy");
        Assert.Equal("[6,5]", standing["LvNguoiGioiThieu"]!.ToJsonString());
        Assert.Equal("[250000,0]", standing["GoldGioiThieu"]!.ToJsonString());

        var gems = Read(an, me => me.Balance(Currency.COIN));
        await an.Ok("POST GioiThieuNaps/NhanQua?IDMoc=1");
        Assert.Contains("rồi", await an.Refused("POST GioiThieuNaps/NhanQua?IDMoc=1"));
        // The reward of 50 gems is paid once, though it was asked for twice.
        Assert.Equal(gems + 50, Read(an, me => me.Balance(Currency.COIN)));
        Assert.Equal("[1]", (await an.Json("GET GioiThieuNaps/GetDiemTichLuy"))["ListMocQuaDaNhan"]!.ToJsonString());
        Assert.Equal(2, (await an.Json("GET GioiThieuNaps/dsgioithieu")).AsArray().Count);
    }

    [Fact]
    public async Task A_gift_code_is_good_once_a_character_and_wrong_ones_are_rationed()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        const string Redeem = "POST Gifcodes/NhapGifCode?code=";
        // Blanks around the code and its case do not matter, so CHAOLANG below counts as the same
        // code, already used.
        Assert.Contains("Nhập mã thành công", await an.Ok($"{Redeem}%20chaolang%20"));
        Assert.Contains("đã dùng", await an.Refused($"{Redeem}CHAOLANG"));
        Assert.Contains("hết hạn", await an.Refused($"{Redeem}MUAHE2025"));
        Assert.Contains("Nhập mã thành công", await binh.Ok($"{Redeem}CHAOLANG"));

        // Empty, blank, containing "<", 33 letters long, or simply unknown: the answer is the same
        // for all five.
        foreach (var odd in new[] { "", "%20%20", "CHAO%3CLANG", new string('A', 33), "KHONGCO" })
            Assert.Contains("không đúng", await an.Refused($"{Redeem}{odd}"));
        // After these wrong codes even a good one is refused. The block is an's alone, as binh
        // redeems the same code at once, and it has passed 11 minutes later.
        Assert.Contains("thử lại sau", await an.Refused($"{Redeem}TETDOANNGO"));
        Assert.Contains("Nhập mã thành công", await binh.Ok($"{Redeem}TETDOANNGO"));
        Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.Contains("Nhập mã thành công", await an.Ok($"{Redeem}TETDOANNGO"));
        Assert.Equal(1, Read(an, me => Count(me, "HOP_BI_AN")));
    }

    [Fact]
    public async Task The_gift_code_setting_names_the_gift_code_notice()
    {
        var an = await SignUp();
        var id = int.Parse(await an.Ok("GET Options/gamesetting?keyID=ID_THONGBAO_GIFCODE"));
        // The setting holds the notice's ID as text, so the two must be changed together; Single
        // fails if no notice, or more than one, has that ID.
        var notice = (await an.Json("GET ThongBaos")).AsArray().Single(notice => (int)notice!["ID"]! == id)!;
        Assert.Equal("Mã quà tặng", (string)notice["Name"]!);
    }

    static int Count(Character me, string icon) => me.Count(ItemKind.Named(icon));
}
