/*
 * Drives the screens where a pet is raised (skills, tattoos, gym points, intimacy) through a
 * scripted game and compares requests, gold, popups and notices with what is expected. The
 * constructor scripts default replies on the shared wire, and a test then replaces or holds a
 * route where it needs another answer. Apart from the test without a pet, the tests start through
 * WithPet, which starts the game and then puts a pet into static state. Screens are opened
 * directly or by a click, and Press walks through the captions on whichever popup is in front.
 * xUnit builds a new instance for each case, so replies and request counts do not carry over.
 */
namespace DongHanh.Client.Tests;

public sealed class RaisingTests
{
    const string Refresh = "POST Pokemons/ChangeChiSo";

    /// <summary>
    /// Price and Cost hold the same 70 gold under different property names, because the two cost
    /// routes answer in different shapes.
    /// </summary>
    static readonly object Price = new { Item1 = 70, Item2 = MoneyType.GOLD };
    static readonly object Cost = new { Price = 70, TypeMoney = MoneyType.GOLD };

    readonly ScriptedWire wire = new();

    public RaisingTests()
    {
        wire.Reply(Refresh, "null");
        wire.Reply("GET ChiPhiChucNangs", Price);
        wire.Reply("GET NguyenLieuCuongHoa", Cost);
        wire.Reply("GET HinhXams", "[]");
        // The pet already has the skill with IDNPCSkill 7, while the shop below offers 7 and 8, so
        // 8 is the one left to learn.
        wire.Reply("GET Skills", new[] { Skill(1, 7) });
        wire.Reply("GET ShopSkills/getInfo", Skill(1, 7));
        wire.Reply("GET ShopSkills", new[] { Skill(7, 7), Skill(8, 8) });
    }

    [Fact]
    public void Nothing_opens_or_is_asked_without_a_carried_pet()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCDoKip>();
        Action[] openers =
        [
            () => game.Click("Đăng ký độ kíp"),
            () => PopupManage.Open<UIMagic>(),
            () => PopupManage.Open<UIXamHinh>(),
            () => PopupManage.Open<UIHinhXam>(),
            () => PopupManage.Open<UIGym>(),
        ];
        foreach (var open in openers)
        {
            // Clears the previous notice, so each opener has to raise the warning itself and
            // cannot pass on the one before it.
            UIThongBao.instance.Stop();
            open();
            game.Step(3);
            Assert.Equal(("Bạn chưa mang pet", null), (game.Notice, PopupManage.instance.FrontPopup));
        }
    }

    [Theory]
    [InlineData("POST ShopSkills/hocskill", "IDPokemon=1&IDSkill=8&maruonghas=_")]
    [InlineData("POST Skills/Up", "IDPokemon=1&IDSkill=7&maruonghas=_")]
    [InlineData("POST HinhXams/up", "IDPokemon=1&IDHinhXam=4&maruonghas=_")]
    [InlineData("POST Pokemons/HocGym", "IDPokemon=1&typeGym=TAYMAU&sogym=1")]
    public void What_succeeds_after_its_screen_has_closed_is_still_charged_and_refreshed(string route, string query)
    {
        // The held reply keeps the request pending until Release, which lets the popup close while
        // the outcome is still unknown.
        var outcome = wire.Hold(route);
        using var game = WithPet();
        var gold = PlayerManager.player.Gold;
        switch (route)
        {
            case "POST ShopSkills/hocskill":
                PopupManage.Open<UIMagic>();
                game.Step(5);
                // Exactly one button may follow the first four. It stands for shop skill 8, as the
                // IDSkill=8 in the expected query shows.
                game.Click(Assert.Single(game.All<ButtonKyNang>(game.Popup<UIMagic>()).Skip(4)));
                Press(game, "Học", "Có");
                break;
            case "POST Skills/Up":
                OpenSkillUpgrade();
                Press(game, "C.hóa");
                break;
            case "POST HinhXams/up":
                PopupManage.Open<UICuongHoaXam>().SetInfo(new() { ID = 4, Description = """{"IconID":"XAM_HO"}""" });
                Press(game, "C.hóa");
                break;
            default:
                PopupManage.Open<UIGym>();
                Press(game, "Thông minh", "Tẩy", "Có");
                break;
        }
        // The order matters: closing before the release makes the success arrive when its screen
        // is gone.
        PopupManage.instance.FrontPopup!.Close();
        outcome.Release("OK");
        game.Step(5);

        Assert.Equal($"{route}?{query}", $"{Assert.Single(wire.RequestsTo(route))}");
        // The late success must still take 70 gold and ask for the refresh once, and it must not
        // bring up any popup.
        Assert.Equal(
            (gold - 70, 1, null),
            (PlayerManager.player.Gold, wire.RequestsTo(Refresh).Count, PopupManage.instance.FrontPopup)
        );
    }

    [Theory]
    [InlineData("Tự động thử lại")]
    [InlineData("close")]
    public void A_failed_skill_upgrade_is_paid_and_repeated_until_stopped(string stop)
    {
        wire.Reply("POST Skills/Up", "FAILED");
        using var game = WithPet();
        var gold = PlayerManager.player.Gold;
        OpenSkillUpgrade();
        Press(game, "Tự động thử lại", "C.hóa", "C.hóa");
        game.Play(2.5f);
        game.Click(stop);
        game.Play(5);
        // Each attempt costs 70 although the reply is FAILED, so three attempts cost 3 × 70 = 210.
        // The five seconds played after the stop must add neither a request nor a charge.
        Assert.Equal((3, gold - 210), (wire.RequestsTo("POST Skills/Up").Count, PlayerManager.player.Gold));
    }

    [Fact]
    public void A_skill_without_a_next_level_closes_its_upgrade()
    {
        // Replaces the constructor's reply for this route; an empty answer is how the screen
        // learns that there is no next level.
        wire.Reply("GET ShopSkills/getInfo", "");
        using var game = WithPet();
        OpenSkillUpgrade();
        game.Step(5);
        Assert.Equal(("Kỹ năng đã cường hóa tối đa", false), (game.Notice, game.IsOpen<UICuongHoaKyNang>()));
    }

    [Fact]
    public void Washing_waits_for_its_price()
    {
        var price = wire.Hold("GET ChiPhiChucNangs");
        using var game = WithPet();
        PopupManage.Open<UIGym>();
        Press(game, "Tẩy");
        // While the price is pending the button shows 1 and KHAC instead of a gold price, and
        // pressing it opens no confirmation.
        Assert.Equal((true, false), (game.Shows("Tẩy gym 1KHAC"), game.IsOpen<UIXacNhanYesNo>()));
        price.ReleaseNewest(Price);
        Press(game, "add", "Tẩy");
        // One "add" raises the count from 1 to 2, and 2 × 70 gives the 140 in the question.
        game.See("tẩy 2 với giá 140");
    }

    [Fact]
    public void A_returned_ink_has_a_cell_of_its_own_and_a_double_click_tattoos_once()
    {
        var Description = """{"IconID":"MUC_XAM_QUY"}""";
        wire.Reply(
            "GET Inventory",
            new[]
            {
                new
                {
                    ID = 9,
                    Quantity = 4,
                    Description,
                },
            }
        );
        // Holding the reply leaves the first tattoo request unanswered while the button is pressed
        // again.
        var outcome = wire.Hold("POST HinhXams/Xam");
        using var game = WithPet();
        var screen = PopupManage.Open<UIXamHinh>();
        game.Step(5);
        var cells = game.All<ItemVatPham>(game.All<Scroll>(screen)[0]);
        game.Click(cells[0]);
        game.Click(cells[0]);
        // The cell list was taken before the clicks, so the same cell objects must show the
        // change. Two clicks bring the stack of 4 down to 2, and a second cell is now filled
        // beside it.
        Assert.Equal((21, "2", 2), (cells.Count, cells[0].QuantityText, cells.Count(cell => !cell.IsNull())));
        Press(game, "Xăm", "Xăm");
        // Press clicks the caption twice with steps between, yet only one request may be waiting.
        Assert.Equal(1, outcome.Count);
    }

    [Fact]
    public void No_more_food_can_be_picked_than_is_owned()
    {
        wire.Reply("GET DiemThanMats/", new { Lv = 1, ExpNextUp = 1000 });
        wire.Reply("GET DiemThanMats/kho-nguyenlieu", """[{"IDKho":6,"IconID":"BANH_DA","Quantity":5,"ExpAdd":10}]""");
        wire.Reply("POST DiemThanMats/cho-an", "OK");
        using var game = WithPet();
        PopupManage.Open<UIDiemThanMat>().SetInfo(1, isLocal: true);
        game.Step(5);
        var food = game.All<ItemNguyenLieuKho>()[0];
        game.Click(food);
        // The first pick takes only part of the 5 owned; the second asks for the maximum and must
        // get no more than what is left.
        Press(game, "add", "Tiếp");
        game.Click(food);
        Press(game, "Tối đa", "Tiếp");
        Assert.Equal("0", food.QuantityText);
        Press(game, "Cho ăn");

        // Both picks are merged into one entry of 5, sent as JSON text inside the NguyenLieus body
        // field. With ExpAdd 10 that gives 5 × 10 = 50 of the 1000 needed.
        Assert.Equal(
            """{"Items":[{"IDItembase":6,"SoLuong":5}]}""",
            wire.RequestsTo("POST DiemThanMats/cho-an")[0].Body.Text("NguyenLieus")
        );
        game.See("50/1.000");
    }

    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 2, false)]
    public void Only_an_owner_with_the_materials_can_raise_intimacy(bool isOwn, int SoLuong, bool canRaise)
    {
        wire.Reply(
            "GET DiemThanMats/",
            new { ExpNextUp = 0, NguyenLieuUps = new[] { new { IDItembase = 5, SoLuong } } }
        );
        wire.Reply("GET ShopItem/GetInfoItem", BagTests.Item(5, "Đá"));
        wire.Reply("GET Inventory/getsoluong", "2");
        using var game = WithPet();
        PopupManage.Open<UIDiemThanMat>().SetInfo(1, isOwn);
        game.Step(10);
        Assert.Equal(canRaise, game.CanClick("Nâng cấp"));
    }

    [Fact]
    public void The_summit_shows_countdowns_on_a_second_visit_too()
    {
        using var game = WithPet();
        game.Visit<NPCVuotDoKip>();
        // Leaving the map and visiting again makes the countdown arrive on a scene that has been
        // built a second time.
        game.Travel(nameof(MapScene.MapMain));
        game.Visit<NPCVuotDoKip>();
        // The socket with no avatar comes first, so it has to be passed over without stopping the
        // push that follows.
        foreach (var IDSocket in (string[])["absent", ScriptedLogin.SocketId])
            wire.Push(
                "TIME_COUNTDOWN_TO_PLAYER",
                new
                {
                    IDSocket,
                    s = 9,
                    iconID = "BANH_DA",
                }
            );
        game.Step(3);
        Assert.Equal(game.Avatar.playerName, Assert.Single(game.All<UITimeDown>()).Parent);
    }

    static object Skill(int ID, int IDNPCSkill) =>
        new
        {
            ID,
            IDNPCSkill,
            IconSkill = "DA_LAN",
            Price = 70,
            TypeMoney = MoneyType.GOLD,
        };

    /// <summary>
    /// Only IDNPCSkill is given, and the upgrade request carries this 7 as its IDSkill.
    /// </summary>
    static void OpenSkillUpgrade() =>
        PopupManage.Open<UICuongHoaKyNang>().SetInfo(new() { IDNPCSkill = 7, IconSkill = "DA_LAN" });

    static void Press(TestGame game, params string[] captions)
    {
        foreach (var caption in captions)
        {
            game.Step(8);
            // FrontPopup is read anew for each caption, so a click that opens a confirmation lets
            // the next caption be found there. The steps before it give that popup time to appear.
            game.Click(caption, within: PopupManage.instance.FrontPopup);
        }
        game.Step(3);
    }

    TestGame WithPet()
    {
        var game = TestGame.Playing(wire);
        // The pet is static state, set once the game is running. Its ID is the IDPokemon=1 in the
        // expected queries.
        ApiNetwork.pokemon = new()
        {
            ID = 1,
            Lv = 12,
            IDAniPokemon = "nghe",
        };
        return game;
    }
}
