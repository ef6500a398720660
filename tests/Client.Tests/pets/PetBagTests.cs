/*
 * Checks the pet bag: the countdown of a dead pet, its use as a picker, and what it shows when its
 * list is late, refused or empty. The list route is scripted or held on the wire, the bag is
 * opened through PopupManage or Pick, and the cards and texts are then read from the game.
 */
namespace DongHanh.Client.Tests;

public sealed class PetBagTests
{
    const string List = "GET Pokemons/listpet";

    readonly ScriptedWire wire = new();

    [Fact]
    public void A_dead_pets_countdown_runs_only_while_it_is_marked_and_ends_by_itself()
    {
        using var game = TestGame.Playing(wire);
        // The server's form of a date is a text cut to whole seconds, so slightly less than four
        // seconds may remain.
        var revival = Time.UtcNow.AddSeconds(4).ToString("M/d/yyyy h:mm:ss tt");
        wire.Reply(List, new[] { Pet(1, revival), Pet(2) });
        PopupManage.Open<UITuiPet>();

        game.See("Hồi sinh sau: 2 giây");
        game.ClickPet(2);
        game.Play(1);
        Assert.False(game.Shows("Hồi sinh"));
        game.ClickPet(1);
        // The countdown was caught at two seconds and one more went by on pet 2, so three are
        // enough for it to run out.
        game.PlayUntil(() => !game.Shows("Hồi sinh"), 3);
    }

    [Fact]
    public void The_picker_offers_only_its_own_button_and_leaves_out_the_pets_that_it_is_told_to()
    {
        wire.Reply(List, new[] { Pet(1), Pet(2) });
        using var game = TestGame.Playing(wire);
        var picked = 0;

        // Pet 1 is left out, so the card that "Chọn" takes without a click on any card must be pet
        // 2.
        UITuiPet.Pick((_, pet) => picked = pet.ID).AnPet([1]);
        game.Play(0.2f);
        game.Click("Chọn");

        Assert.Equal((2, false, false), (picked, game.CanClick("Thả"), game.CanClick("Xuất trận")));
    }

    [Fact]
    public void An_overtaken_list_fills_nothing_and_a_failed_one_is_told()
    {
        var held = wire.Hold(List);
        using var game = TestGame.Playing(wire);
        PopupManage.Open<UITuiPet>().Close();
        PopupManage.Open<UITuiPet>();
        game.Step(2);
        // The newer list arrives first here, and the older one after it must not overwrite the
        // cards.
        held.ReleaseNewest(new[] { Pet(2) });
        held.Release(new[] { Pet(1) });
        game.Step(3);
        Assert.Equal([2], game.All<ItemTuiPet>().Select(card => card.IDPet));

        game.Click("close");
        wire.Reply(List, "Hỏng", 500);
        PopupManage.Open<UITuiPet>();
        game.See("Hỏng");
    }

    [Fact]
    public void The_pet_screen_of_a_player_without_any_pet_leads_to_the_empty_bag()
    {
        wire.Reply(List, "[]");
        using var game = TestGame.Playing(wire);

        // With -1 there is no pet to show, and the empty list leaves none to take instead.
        PopupManage.Open<UIInfoPet>().SetPokemon(-1, isLocal: true);

        game.See("Túi pet đang trống");
    }

    /// <summary>
    /// The anonymous object takes its member names from the parameters ID and TimeAlive, so
    /// renaming a parameter changes the JSON that the client reads.
    /// </summary>
    static object Pet(int ID, string TimeAlive = "") =>
        new
        {
            ID,
            IDAniPokemon = "ga",
            Status = 1,
            TimeAlive,
            MaxStar = 5,
        };
}
