/*
 * Follows the carried pet through the shop, evolution, star upgrades and the soul ring. Each
 * journey sets up what it needs on the server, acts through the client's screens, and then
 * compares the client's pet and wallet with expected values. Refusals are tried along with
 * successes, and the journey carries on from the same screen, so a refused step must leave that
 * screen usable.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class PetShopJourneys : QuietJourney
{
    [Fact]
    public void A_player_buys_a_pet_splits_it_and_renames_the_carried_one()
    {
        using var game = TestGame.Playing(wire);
        // Both balances are taken before the purchase. Gold is compared only at the end, so it
        // covers the whole journey.
        var (gold, stones) = (PlayerManager.player.Gold, Stones());
        game.Visit<NPCShopPet>();
        game.Picture("NPCShopPet");
        game.Click("Mua pet");
        game.Picture("UIShopPet");
        game.Click("20.000");
        game.Picture("UIShopPetDetail");
        // The price is also written on the shop card behind, so the click is limited to the detail
        // popup.
        game.Click("20.000", within: game.Popup<UIShopPetDetail>());
        game.See("Nghé Đất đã vào túi");
        // Drags the row sideways to bring its last card into reach. The short play after it lets
        // the list move before that card's button is clicked.
        game.Drag(game.All<ItemShopPet>()[5], new(600, 0));
        game.Play(1);
        game.Click(game.All<ButtonMenu>(game.All<ItemShopPet>()[^1])[0]);
        game.Picture("UIShopPetDetail-barter");
        game.ClickLink("Giá bán");
        Assert.Equal("10 Đá tiến hóa", game.Notice);
        game.Click("Mua", within: game.Popup<UIShopPetDetail>());
        // This pet is bartered for items the player lacks, so the purchase is refused and the pet
        // count checked below is not affected.
        game.See("Bạn không đủ Vảy Chằn Tinh.");
        game.Click("close");
        game.Click("close");

        game.Click("Phân tách pet");
        game.ClickPet(game.OnServer(me => me.Pets.Single(pet => pet.Species.Id == "trau").Id));
        game.Click("Chọn");
        // The dialog counts down 3, 2, 1. Seeing each number before pressing proves that every
        // press was taken as one step.
        for (var left = 3; left > 0; left--)
        {
            game.See($"Click {left} để tiếp tục");
            game.Click("Có");
        }
        game.See("Phân tách thành công");
        Assert.Equal((stones + 1, 4), (Stones(), game.OnServer(me => me.Pets.Count)));

        game.Click("Đổi tên pet");
        // An empty name must not complete the rename, since the next answer goes to the same
        // prompt. The second name holds a tag, which must be shown as typed and stored unchanged.
        game.Answer("", "OK");
        game.Answer("<b>Vện", "OK");
        game.See("thành: <b>Vện không?");
        game.Click("5000");
        game.See("tên mới: <b>Vện");
        game.AssertCarriedPet();
        game.AssertWallet();
        // 25000 is 20000 for the pet plus 5000 for the new name.
        Assert.Equal(("<b>Vện", gold - 25000), (ApiNetwork.pokemon!.Name, PlayerManager.player.Gold));

        int Stones() => game.OnServer(me => me.Count(ItemKind.Named("DAPETI")));
    }

    [Fact]
    public void The_carried_pet_evolves_into_the_form_that_was_browsed_to()
    {
        using var game = TestGame.Playing(wire);
        // The tuple is evaluated from left to right, so the twin is given before the pet at index
        // 1 is read. That pet must still be the carp.
        var (main, twin, carp) = game.OnServer(me =>
            (me.RequirePet().Id, me.GivePet(Species.Of("nghe")).Id, me.Pets[1].Id)
        );
        // Puts the two pets on either side of the required level 15: the carried pet just reaches
        // it, and the carp at 14 is refused.
        game.OnServer(me => (me.RequirePet().Level, me.Pets[1].Level) = (15, 14));
        var damage = game.OnServer(me => me.RequirePet().Stats.Damage);
        game.Visit<NPCShopPet>();
        game.Click("Tiến hóa pet");
        game.Picture("UITienHoaPet-empty");
        // Pressed with both places empty. The journey then goes on choosing pets on the same
        // screen.
        game.Click("Tiến hóa");

        game.Click("Pet chính");
        Choose(carp);
        game.See("Pet tiến hóa phải đạt lv 15 trở lên");
        Choose(main);
        game.Click("Pet phụ");
        Choose(carp);
        // The pet already chosen as the main one must not be offered as the second, or it could be
        // used up in its own evolution.
        Assert.DoesNotContain(game.All<ItemTuiPet>(), card => card.IDPet == main);
        Choose(twin);
        game.See("Nghê Vương");
        // The first form has only a next button and the second only a previous one, so there are
        // two forms. The pet must become the second, not the one shown at first.
        Assert.False(game.CanClick("previous"));
        game.Click("next");
        Assert.Equal((true, false), (game.CanClick("previous"), game.CanClick("next")));
        game.Picture("UITienHoaPet");
        game.Click("Tiến hóa");

        game.See("Nghê Con đã tiến hóa thành Kỳ Lân!");
        game.AssertCarriedPet();
        game.AssertWallet();
        Assert.True(ApiNetwork.pokemon!.Damage > damage);
        Assert.False(game.OnServer(me => me.Pets.Exists(pet => pet.Id == twin)));

        void Choose(int pet)
        {
            game.ClickPet(pet);
            game.Click("Chọn");
        }
    }

    [Fact]
    public void Stars_raise_the_pets_numbers_until_the_stones_run_out()
    {
        using var game = TestGame.Playing(wire);
        var screen = game.OpenPetInfo();
        for (var star = 1; star <= 2; star++)
        {
            // Read again on each pass, so every star has to raise the damage above the star before
            // it.
            var damage = ApiNetwork.pokemon!.Damage;
            OpenTab();
            game.Click(game.All<ButtonMenu>(game.All<UICuongHoaPokemon>()[0])[0]);
            game.PlayUntil(() => screen.pokemon!.Star == star);
            Assert.True(screen.pokemon!.Damage > damage);
        }

        OpenTab();
        game.See("0/1");
        game.Picture("UICuongHoaPokemon");
        game.Click(game.All<ButtonMenu>(game.All<UICuongHoaPokemon>()[0])[0]);
        game.See("Bạn không đủ Đá pet II.");
        // The ring stays closed for this pet. The next journey opens it after setting the pet's
        // rebirths to 1.
        Assert.False(game.CanClick("Hồn hoàn"));
        game.AssertCarriedPet();
        game.AssertWallet();

        void OpenTab()
        {
            game.Click("Cường hóa");
            game.Play(0.3f);
        }
    }

    [Fact]
    public void A_reborn_pets_ring_fills_in_battle_and_is_upgraded()
    {
        using var game = TestGame.Playing(wire);
        game.OnServer(me =>
        {
            me.RequirePet().Rebirths = 1;
            // One point short of full, so a single won battle brings the ring to 10/10.
            me.RequirePet().State<LocalServer.SoulRing>().Exp = 9;
        });
        game.Travel("LangTanThu0");
        game.WinBattle();
        var screen = game.OpenPetInfo();
        game.Click("Trùng sinh");
        game.See("tăng: 5%");
        game.Picture("UIDotPha");
        game.Click("close");

        // Taken after the battle, so the 6 points checked below come from the ring upgrade alone.
        var damage = screen.pokemon!.Damage;
        game.Click("Hồn hoàn");
        game.See("10/10");
        game.Picture("UIHonHoanPokemon");
        game.Click("Nâng cấp");
        game.Click("Có");
        game.See("0/100");
        // The upgrade empties the ring and raises the next goal to 100, so the button must be
        // closed again at 0/100.
        Assert.Equal((damage + 6, false), (screen.pokemon!.Damage, game.CanClick("Nâng cấp")));
        game.Click("close");
        game.AssertCarriedPet();
        game.AssertWallet();
    }
}
