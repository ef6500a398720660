/*
 * Tests the VIP popup, the VIP shop and the perk texts. The first two play a game against scripted
 * server answers, and the last reads a model straight from JSON. The wire is a field disposed
 * after each test, by which time the test's own game is already gone.
 */
namespace DongHanh.Client.Tests;

public sealed class VipTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so replies scripted in one do not reach another.
    /// </summary>
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_level_below_the_list_shows_no_gifts_and_a_past_expiry_reads_as_ended()
    {
        wire.Reply(
            "GET Vips",
            new[]
            {
                new
                {
                    VipIndex = 1,
                    ExpMocVip = 100,
                    DSQua = new[] { "Quà một" },
                },
            }
        );
        // 50 points fall short of the 100 that level 1 asks for, so the popup must show level 0
        // although this reply says VipIndex 1. The date lies in the past, hence the ended text.
        wire.Reply(
            "GET Vips/getInfo",
            new
            {
                CurExp = 50,
                VipIndex = 1,
                HDS = "1/1/2020 0:00:00 AM",
            }
        );
        using var game = TestGame.Playing(wire);

        var vip = PopupManage.Open<UIVip>();
        game.See("Vip 0");
        game.See("HSD: Đã Hết hạn");
        game.Click("Quà VIP");
        game.Play(1);

        Assert.Equal(0, vip.VipCurrent);
        // The row of level 1 shows its gift, and the panel of level 0 has none to show.
        Assert.Single(game.All<GiftLine>(vip), line => line.IsActiveInTree);
    }

    [Fact]
    public void An_empty_vip_shop_says_so_and_lets_the_player_go_on()
    {
        wire.Reply("GET ShopVips", "[]");
        using var game = TestGame.Playing(wire);

        NPCShopVip.CreateShopVip();
        game.See("Cửa hàng VIP chưa có hàng.");

        // The waiting message must be gone, or an empty shop would keep the player stuck behind
        // it.
        Assert.False(game.Shows("Xin chờ"));
    }

    [Fact]
    public void A_levels_perks_read_from_the_wire_as_one_line_each()
    {
        // The rates come as fractions: 0.15 has to read as 15% and 0.055 as 5.5%, with its decimal
        // kept.
        var perks = Json.Read<ItemVipModel>(
            """
            {"ID":3,"VipIndex":2,"XExp":0.15,"LuotThamGiaDSTT":1,"IsVinhVien":true,"SoRuongChuyenCanNhan":2,"DameAdd":10,
             "ArmorAdd":5,"HPAdd":100,"MPAdd":50,"NangLuongCongThem":20,"TileRoiVatPhamDanhQuai":0.055,"TienMocVip":200000}
            """
        );

        Assert.Equal(
            [
                "+10<sprite name=damage>   +5<sprite name=armor>  +100<sprite name=hp>  +50<sprite name=mp>",
                "+15% Exp giết quái",
                "+1 lượt tham gia DTST",
                "+20 năng lượng/ngày",
                "+2 rương chuyên cần/ngày",
                "+5.5% rớt vật phẩm",
                "- cần gia hạn khi hết thời gian vip",
            ],
            [
                perks.GetChiSoCongThem(),
                perks.GetExp(),
                perks.GetLuotDTST(),
                perks.GetNangLuong(),
                perks.GetRuongChuyenCan(),
                perks.GetTiLeRotVatPham(),
                ItemVipModel.GetTrangThaiVinhVien(),
            ]
        );
        // These values appear in none of the lines above, so their reading is checked apart.
        Assert.Equal((3, 2, true, 200000), (perks.ID, perks.VipIndex, perks.IsVinhVien, perks.TienMocVip));
    }
}
