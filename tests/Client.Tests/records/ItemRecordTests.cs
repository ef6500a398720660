/*
 * Pins the texts and figures that item, gem, shop, guild and upgrade records derive from their
 * fields, without starting a game. Several records carry their name, description or stats as JSON
 * packed into a string field, so many cases fill that string and read the unpacked result.
 * Expected strings are compared whole, including spaces and markup, so a change in spacing or tag
 * order fails here. The remaining cases cover damaged packed text, copy constructors and figures
 * that are kept after their first reading.
 */
namespace DongHanh.Client.Tests;

public sealed class ItemRecordTests
{
    /// <summary>
    /// Packed form of a description; Name, Description and IconID are read out of this one string.
    /// </summary>
    const string Sword = """{"Name":"Kiếm","Description":"Sắc","IconID":"KIEM"}""";

    [Fact]
    public void Equipment_describes_itself()
    {
        var item = new InventoryItemRespones
        {
            Description = Sword,
            Lv = 3,
            UP = 2,
            Damage = 25,
            Rate = ITEM_RATE.LEGENDARY,
            NumeralArmor_Basic = 4,
            LvYeuCau = 5,
        };

        // The argument 0.5 is a share of the base figure: 25 × 0.5 gives the green 12.5. Lv is
        // printed as +3 and UP as "up 2", while NumeralArmor_Basic appears among the requirements
        // and not among the stats.
        Assert.Equal(
            "Kiếm+3 up 2<br>Sắc<br>Phẩm chất: Thuyền thoại<br>Chỉ số:<br>+25<color=green>(+ 12.5)</color><sprite name=damage>   <br>"
                + "Yêu cầu: <sprite name=sucmanh> 0   <sprite name=cungcap> 4   <sprite name=thongminh> 0<br>và pet cấp: 5",
            item.GetInfoDetail(0.5f)
        );
        Assert.Equal("Kiếm+3 up 2<br>+25<sprite name=damage>    ", item.GetInfoSell());
    }

    [Fact]
    public void Sockets_follow_the_rarity_and_the_stored_list()
    {
        // Enum.GetValues returns the rarities in order of value, so a rarity added or moved shifts
        // this list.
        Assert.Equal(
            [0, 2, 4, 6, 0, 0],
            Enum.GetValues<ITEM_RATE>().Select(rate => new InventoryItemRespones { Rate = rate }.GetSoOKham())
        );
        // Without a stored list there are six empty sockets marked -1. With one, the length
        // follows the list, here two.
        Assert.Equal([-1, -1, -1, -1, -1, -1], new InventoryItemRespones().GetNgocKham());
        Assert.Equal([12, -1], new InventoryItemRespones { NgocKhams = "12,-1" }.GetNgocKham());
    }

    [Fact]
    public void A_stack_tells_its_sale_price_and_whether_it_is_a_gem()
    {
        var gem = new InventoryRespones { Type = ITEM_TYPE.VATPHAM_KHAM, SaleCoinLock = 12500 };
        var potion = new InventoryRespones { Type = ITEM_TYPE.VATPHAM };

        // The sale price is plain digits with no thousands separator, and an unset price reads as
        // "0".
        Assert.Equal(("12500", true), (gem.GetGiaBan(), gem.IsCuongHoa()));
        Assert.Equal(("0", false), (potion.GetGiaBan(), potion.IsCuongHoa()));
    }

    [Fact]
    public void A_pieces_inner_buff_is_read_from_its_attributes()
    {
        var piece = new InventoryItemRespones
        {
            Attributes = """{"LV":2,"DAMAGE":30,"HP":"120","Description":"Nội tại lửa"}""",
        };

        var buff = piece.GetNoiTaiBuffs()!;

        // HP is accepted as quoted text, and the absent ARMOR reads as 0. A piece without
        // attributes gives null and not an empty buff.
        Assert.Equal((2, 30, 0, 120, "Nội tại lửa"), (buff.LV, buff.DAMAGE, buff.ARMOR, buff.HP, buff.Description));
        Assert.Null(new InventoryItemRespones().GetNoiTaiBuffs());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("[1]")]
    [InlineData("""{"Buff":"many"}""")]
    public void Damaged_packed_texts_read_as_nothing(string packed)
    {
        var stack = new InventoryRespones { Description = packed, Attributes = packed };
        Assert.Equal(("", "", 0f), (stack.Name, stack.IconID, stack.GetBuff("Buff")));
    }

    [Theory]
    [InlineData(typeof(InventoryItemRespones))]
    [InlineData(typeof(InventoryRespones))]
    public void A_copy_has_every_field(Type type)
    {
        var original = Activator.CreateInstance(type)!;
        // 1 differs from 0, null and false, so a field that the copy constructor forgets shows up.
        // Enums are set from the plain number because Convert.ChangeType cannot convert to an
        // enum; a new field of a type it cannot make from 1, such as a list, makes this loop
        // throw.
        foreach (var field in type.GetFields())
            field.SetValue(original, field.FieldType.IsEnum ? 1 : Convert.ChangeType(1, field.FieldType));

        var copy = Activator.CreateInstance(type, original);

        Assert.All(type.GetFields(), field => Assert.Equal(field.GetValue(original), field.GetValue(copy)));
    }

    [Fact]
    public void A_gem_lists_only_the_stats_that_it_has()
    {
        // An added value alone is not listed: ArmorAdd has no basic armor beside it, so only
        // spaces remain.
        Assert.Equal("   ", new NgocTrangBiRespones { ArmorAdd = 1 }.GetInfoNgoc());
        // Basic and added shares are summed before they become a percentage: 0.1 + 0.025 gives
        // 12.5%.
        Assert.Equal(
            " lv: 2 up: 1  +15%<sprite name=damage>   +12.5%<sprite name=mp>",
            NgocTrangBiRespones
                .Create("""{"Lv":2,"UP":1,"DamageBasic":0.15,"MPBasic":0.1,"MPAdd":0.025}""")
                .GetInfoNgoc()
        );
    }

    [Theory]
    [InlineData(60, 0, "60% <br><b><size=36>[Tối đa: 90]")]
    [InlineData(60, 2.5, "60<color=green>(+2.5)</color>% <br><b><size=36>[Tối đa: 90]")]
    [InlineData(0, 0, "<color=green>+0%</color> <br><b><size=36>[Tối đa: 90%]")]
    public void An_upgrade_step_shows_its_fee_and_chance(int rate, float bonus, string chance) =>
        Assert.Equal(
            $"Phí: <size=32><sprite name=ngoc></size> 1.000<br>Thành công: {chance}",
            new NLCuongHoaRespones
            {
                Price = 1000,
                TiLeThanhCong = rate,
                MaxTiLeCuongHoa = 90,
            }.GetInfo(bonus)
        );

    [Fact]
    public void An_offer_is_priced_in_money_or_in_linked_materials()
    {
        // The second material has no description, so its link text is empty while its amount of 3
        // is still shown.
        List<ItemNguyenLieu> materials = [new() { Description = Sword, SoLuong = 2 }, new() { SoLuong = 3 }];
        var offer = new ShopVatPhamSellRespones
        {
            Description = Sword,
            SoLuongNhan = 5,
            Price = 1234567,
            TypeMoney = MoneyType.GOLD,
            NguyenLieus = materials,
        };
        var costume = new ThoiTrangSellModel { TypeMoney = MoneyType.KHAC, ListNguyenLieu = materials[..1] };

        Assert.Equal("Kiếmx5\n\n1.234.567<sprite name=gold>", offer.GetInfoShop());
        // Switching to KHAC makes the price come from the materials. Each link number is the
        // material's index in the list.
        offer.TypeMoney = MoneyType.KHAC;
        Assert.Equal(
            "<b>Kiếm</b><br>Sắc: +1\nGiá bán: 2 <link=0><color=blue><u>Kiếm</u></color></link>\n3 <link=1><color=blue><u></u></color></link>\n",
            offer.GetInfoShopDetail("+1")
        );
        Assert.Equal(
            "\nThời gian sử dụng: \nGiá bán: <size=24><color=blue>2 <link=0><u>Kiếm</u></link></color>\n",
            costume.GetInfoSell()
        );
    }

    [Theory]
    [InlineData(1234567, 61728, "-1.296.295")]
    [InlineData(int.MaxValue, 1, "-2.147.483.648")]
    public void A_buyer_pays_the_price_and_the_fee(int price, int fee, string total) =>
        Assert.Equal(
            $"{total}<sprite name=gold>",
            new ShopChoTroiRespones { GoldSell = price, PhiGiaoDich = fee }.GetPrice()
        );

    [Fact]
    public void What_players_wrote_about_a_guild_adds_no_tags()
    {
        var guild = new BangHoiDetailRespones
        {
            NameBang = "<b>A",
            Lv = 2,
            NameBangChu = "<i>B",
            TuyenNgonBangPhai = "<size=999>",
        };
        // Markup.Plain removes tags, so the players' angle brackets survive only if GetInfo has
        // escaped them.
        Assert.Equal("<b>A Cấp: 2\nBang chủ: <i>B\n<size=999>", Markup.Plain(guild.GetInfo()));
    }

    [Fact]
    public void A_pieces_success_rate_grows_with_its_level_from_figures_read_once()
    {
        var piece = new UICuongHoaItem.InventoryDetailRespones
        {
            Attributes = """{"Buff_TiLeThanhCong":60,"TiLeThanhCongAddUp":-5}""",
            Detail = new() { Damage = 25 },
        };

        Assert.Equal("UP: 0<br>+25<sprite name=damage>   <br>Tỉ lệ thành công: 60%", piece.GetInfo(0));
        // The attributes are emptied after the first GetInfo, yet the rate is still built from the
        // old figures: 60 + 3 × (-5) = 45. Changing Attributes after that first call therefore has
        // no effect on the rate.
        piece.Attributes = "{}";
        Assert.EndsWith("Tỉ lệ thành công: 45%", piece.GetInfo(3));
    }
}
