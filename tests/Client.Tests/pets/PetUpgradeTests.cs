/*
 * Checks the tabs of the pet screen that change a pet, together with evolution and the pet shop.
 * The constructor scripts harmless replies for what the screen loads, and a test overrides the
 * routes it cares about before it opens anything. OpenTab then sets the current pet, opens the
 * screen and clicks a tab, and the outcome is read from the wallet, the buttons, the notice and
 * the recorded requests.
 */
namespace DongHanh.Client.Tests;

public sealed class PetUpgradeTests
{
    const string Cost = "GET NguyenLieuCuongHoa/GetCuongHoaPet";
    const string Strengthen = "POST Pokemons/CuongHoaPet";

    readonly ScriptedWire wire = new();

    /// <summary>
    /// xUnit creates the class anew for each test case, so these replies and the wire are never
    /// shared between cases.
    /// </summary>
    public PetUpgradeTests()
    {
        wire.Reply("GET Pokemons/ID", Pet(1));
        wire.Reply("GET Pokemons/listpet", new[] { Pet(1), Pet(2) });
        wire.Reply("GET Pokemons/GetInfoCuongHoa", Pet(1));
        wire.Reply("GET Pokemons/lucchien", "1");
        wire.Reply("POST Pokemons/ChangeChiSo", Pet(1));
        foreach (var route in (string[])["GET Skills", "GET InventoryItem/GetWeared"])
            wire.Reply(route, "[]");
        // The JSON literal null, unlike an empty list, says that the pet has no ring.
        wire.Reply("GET HonHoans", "null");
    }

    [Fact]
    public void Strengthening_waits_for_its_price_and_is_charged_even_after_the_screen_has_closed()
    {
        var (cost, outcome) = (wire.Hold(Cost), wire.Hold(Strengthen));
        using var game = TestGame.Playing(wire);
        var gold = PlayerManager.player.Gold;
        var screen = OpenTab(game, "Cường hóa");
        var button = game.All<ButtonMenu>(game.All<UICuongHoaPokemon>()[0])[0];
        game.Click(button);
        // The price is asked for the next star, 2 + 1 = 3. While it is held, the click must send
        // nothing, or the player would pay an unknown price.
        Assert.Equal(($"{Cost}?star=3&IDPet=1", 0), ($"{wire.RequestsTo(Cost)[0]}", outcome.Count));

        cost.Release(new { Price = 70, TypeMoney = MoneyType.GOLD });
        game.Step(5);
        game.Click(button);
        // The screen closes between the request and its outcome. The 70 gold must still be taken
        // and the pet refreshed, since the server has already done its work.
        screen.Close();
        outcome.Release("Xong");
        game.Step(5);

        Assert.Equal((gold - 70, false), (PlayerManager.player.Gold, screen.IsShown));
        Assert.Single(wire.RequestsTo("POST Pokemons/ChangeChiSo"));
    }

    [Fact]
    public void A_refused_cost_is_told_and_leads_back_to_the_figures()
    {
        wire.Reply(Cost, "Hết sao", 400);
        using var game = TestGame.Playing(wire);
        OpenTab(game, "Cường hóa");
        // The tab can't be used without a price, so the screen returns to the one with the
        // potential points.
        Assert.Equal(("Hết sao", true), (game.Notice, game.Shows("Điểm tiềm năng")));
    }

    /// <summary>
    /// The player holds 2 of item 5. Needs of 2 and 1 are both met; a need of 3 is not, and one
    /// unmet material is enough to bar the upgrade. A viewer who isn't the owner is barred even
    /// when the amounts would do.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 2, false)]
    public void Only_the_owner_of_every_material_can_upgrade_a_ring(bool isOwn, int needed, bool canUpgrade)
    {
        // The lambda's parameter name becomes the JSON member SoLuong, just as the variable's name
        // becomes DSNguyenLieu below, so neither can be renamed freely.
        var DSNguyenLieu = new[] { needed, 1 }.Select(SoLuong => new { IDItembase = 5, SoLuong });
        wire.Reply(
            "GET HonHoans",
            new
            {
                IconID = "HON_HOAN_2",
                MaxExp = 0,
                IsHasUp = true,
                DSNguyenLieu,
            }
        );
        wire.Reply("GET ShopItem/GetInfoItem", BagTests.Item(5, "Hồn"));
        wire.Reply("GET Inventory/getsoluong", "2");
        using var game = TestGame.Playing(wire);
        OpenTab(game, "Hồn hoàn", isOwn);
        // "2/1" is the amount held against the need of the second material, and it is shown to the
        // owner alone.
        Assert.Equal((canUpgrade, isOwn), (game.CanClick("Nâng cấp"), game.Shows("2/1")));
    }

    [Fact]
    public void A_missing_ring_and_a_missing_rebirth_are_told()
    {
        wire.Reply("GET TrungSinhs/", "null");
        using var game = TestGame.Playing(wire);
        OpenTab(game, "Hồn hoàn");
        game.See("Pet chưa có hồn hoàn.");
        game.Click("Trùng sinh");
        game.See("Pet chưa trùng sinh!");
        // The missing rebirth is told in place of opening the next popup.
        Assert.False(game.IsOpen<UIDotPha>());
    }

    /// <summary>
    /// A successful reply with an empty list holds no evolved pet, so the client uses a text of its
    /// own; a refusal shows the server's.
    /// </summary>
    [Theory]
    [InlineData("[]", 200, "Lỗi rồi")]
    [InlineData("Không được", 400, "Không được")]
    public void Evolution_without_a_result_closes_with_a_text(string reply, int status, string notice)
    {
        wire.Reply("GET Pokemons/GetInfoPetTienHoa", reply, status);
        using var game = TestGame.Playing(wire);
        PopupManage.Open<UITienHoaPet>();
        // Each slot opens the picker, and "Chọn" takes a pet for it; the result is asked for once
        // both are filled.
        foreach (var caption in (string[])["Pet chính", "Chọn", "Pet phụ", "Chọn"])
            game.Click(caption);
        game.See(notice);
        Assert.False(game.IsOpen<UITienHoaPet>());
    }

    /// <summary>
    /// The currency ranks before the price: 500 gold stands ahead of 900 coins, although it is the
    /// smaller number. The offer of type KHAC comes last and its button reads "Mua" instead of a
    /// price.
    /// </summary>
    [Fact]
    public void Offers_for_gold_come_first_and_the_dearest_first()
    {
        (int, MoneyType)[] prices =
        [
            (500, MoneyType.GOLD),
            (0, MoneyType.KHAC),
            (900, MoneyType.COIN),
            (1800, MoneyType.GOLD),
        ];
        wire.Reply(
            "GET ShopPokemons",
            prices.Select(price => new
            {
                IDAniPokemon = "ga",
                Price = price.Item1,
                TypeMoney = price.Item2,
            })
        );
        using var game = TestGame.Playing(wire);
        var shop = PopupManage.Open<UIShopPet>();
        game.Step(5);
        Assert.Equal(
            ["1.800<sprite name=gold>", "500<sprite name=gold>", "900<sprite name=ngoc>", "Mua"],
            game.All<ButtonMenu>(shop).Select(button => button.Caption)
        );
    }

    static object Pet(int ID) =>
        new
        {
            ID,
            IDAniPokemon = "nghe",
            Lv = 15,
            Star = 2,
            SoLanTrungSinh = 1,
        };

    /// <summary>
    /// Needs a running game and the replies already scripted, because opening the screen starts its
    /// requests.
    /// </summary>
    static UIInfoPet OpenTab(TestGame game, string tab, bool isOwn = true)
    {
        // The static current pet is set before the screen opens, with the ID and star count that
        // the scripted replies use.
        ApiNetwork.pokemon = new() { ID = 1, Star = 2 };
        var screen = PopupManage.Open<UIInfoPet>();
        screen.SetPokemon(1, isOwn);
        // Gives the pet time to load before the tab is clicked; the second pause does the same for
        // the tab's own replies.
        game.Play(0.3f);
        game.Click(tab);
        game.Play(0.3f);
        return screen;
    }
}
