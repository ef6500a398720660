using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class GemJourneys : QuietJourney
{
    const string Sword = "VUKHI_LANG";
    const string Emerald = "A_NGOCLUCBAO";
    const string Sapphire = "A_LAMNGOC";

    [Fact]
    public void Two_wooden_swords_merge_into_one_of_the_next_level()
    {
        using var game = TestGame.Playing(wire);
        var hub = AtTheSmith(game, "Hợp");
        SmithyJourneys.Pick(game, Sword, "VUKHI_RUNG");
        Assert.Null(hub.tfHopVatPham.item2);
        SmithyJourneys.Pick(game, Sword);
        game.See("Kiếm gỗ +1");
        game.Picture("UITiemRen-merge");
        game.Click("Hợp", hub.tfHopVatPham);
        game.Click("Hợp", hub.tfHopVatPham);
        game.See("Hợp thành công Kiếm gỗ +1!");
        game.Play(0.5f);

        var merged = game.OnServer(me => me.Equipment.Single(piece => piece.Level == 1).Id);
        Assert.Equal(3, game.OnServer(me => me.Equipment.Count(piece => piece.Kind.Icon == Sword)));
        game.Click(game.All<ItemVatPham>(hub).Single(cell => cell.IDItem == merged && !cell.IsNull()));
        game.Click(hub.tfHopVatPham.FindAll<ItemVatPham>().First(cell => !cell.IsNull()));
        game.See("Kiếm gỗ+1");
        game.Picture("UIInfoItemKho");
        game.Popup<UIInfoItemKho>().Close();
        game.AssertWallet();
    }

    [Fact]
    public void Three_gems_become_one_of_the_next_level_and_a_double_press_sends_one_request()
    {
        using var game = TestGame.Playing(wire);
        LoadDice(Lucky);
        var (emeralds, sapphires) = (game.Owned(Emerald), game.Owned(Sapphire));
        game.Visit<NPCCuongHoaNgocKham>();
        game.Click("Nâng cấp ngọc");
        var cutter = game.Popup<UICuongHoaNgocKham>();
        SmithyJourneys.Pick(game, Emerald);
        game.See("Tỉ lệ thành công: 80%");
        Assert.Equal($"{emeralds - 3}", Cell(game, Emerald).QuantityText);
        SmithyJourneys.Pick(game, Sapphire);
        Assert.Equal($"{emeralds}", Cell(game, Emerald).QuantityText);
        SmithyJourneys.Pick(game, Emerald);
        Assert.True(game.Shows("Tỉ lệ thành công: 80%"));
        game.Click(cutter.scrollKhoBuaCuongHoa.FindAll<ItemVatPham>().First(cell => !cell.IsNull()));
        game.Picture("UICuongHoaNgocKham");
        game.Click(cutter.FindAll<ButtonMenu>().Single(button => button.Caption.StartsWith("10")));
        game.Click(cutter.FindAll<ButtonMenu>().Single(button => button.Caption.StartsWith("10")));
        game.See("Nhận được Lam ngọc.");
        game.Play(2.2f);

        Assert.Equal((emeralds - 3, sapphires + 1), (game.Owned(Emerald), game.Owned(Sapphire)));
        Assert.Equal($"{sapphires + 1}", Cell(game, Sapphire).QuantityText);
        game.AssertWallet();
    }

    static ItemVatPham Cell(TestGame game, string icon) =>
        game.All<ItemVatPham>(game.Popup<UICuongHoaNgocKham>())
            .First(cell => cell.IDItembase == ItemKind.Named(icon).Id);

    static UITiemRen AtTheSmith(TestGame game, string tab)
    {
        game.Visit<NPCCuongHoaVatPham>();
        game.Click("Rèn trang bị");
        var hub = game.Popup<UITiemRen>();
        game.Click(tab, hub.FindAll<GroupButtonClicks>().Single());
        game.Step(6);
        return hub;
    }
}
