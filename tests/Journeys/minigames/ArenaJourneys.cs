/*
 * Follows a pet through the arena: it is posted as defender, opponents are listed, reset and
 * fought, the points of its rank are claimed and the entry is removed. The steps build on each
 * other, because the way into the arena opens only once a defender is posted. WalkHomeAndRemove
 * carries on in the same game and needs the id of the posted pet. Waits stand wherever a screen is
 * filled after it opens.
 */
using DongHanh.Content.Catalogue;
using DongHanh.Content.Maps;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class ArenaJourneys
{
    [Fact]
    public void A_posted_defender_is_ranked_and_leads_into_the_arena_where_residents_are_listed_reset_and_challenged()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var pet = game.OnServer(me => me.GivePet(Species.Of("rua"), 5).Id);
        TrialJourneys.WalkToTheFair(game);

        var npc = game.WalkTo<NPCLoiDai>();
        game.Click("Lôi đài");
        // Without a defender the way into the arena is not offered.
        Assert.False(npc.objVaoLoiDai.IsActive);
        game.Click("Pet phòng thủ");
        var screen = game.Popup<UIChonPetLoiDai>();
        game.PlayUntil(() => screen.Rank == "N/A");
        game.Picture("UIChonPetLoiDai-empty");
        game.Click("Chọn", within: screen);
        game.ClickPet(pet);
        game.Click("Chọn", within: game.Popup<UITuiPet>());
        game.Click("Có");
        var residents = wire.Run(world => world.Feature<Residents>().All.Count);
        // A new entry goes in last, behind every resident: with 20 residents it would be ranked
        // 21.
        game.PlayUntil(() => screen.Rank == $"{residents + 1}", what: "the new entry's rank");
        Assert.Equal("Điểm top: 0", screen.DiemTop);
        Assert.Equal(Whereabouts.LOI_DAI, game.OnServer(me => me.Pets.Single(owned => owned.Id == pet).Place));
        game.Play(0.5f);
        game.Picture("UIChonPetLoiDai");
        screen.Close();

        // The menu is closed and opened again so that it takes the new defender into account and
        // offers the way in.
        npc.Close();
        npc.OpenMenu();
        game.Click("Lôi đài");
        game.Click("Vào lôi đài");
        game.Play(0.3f);
        game.AwaitArrival();
        Assert.Equal("LoiDaiChien", MapScenesManager.instance.KeyMap);
        game.Picture("LoiDaiChien");

        game.WalkTo<NPCChonDoiThuLoiDai>();
        game.Click("Chọn đối thủ");
        var list = game.Popup<UIChonDoiThuLoiDai>();
        game.PlayUntil(() => list.Rows.Any() && list.txtPriceReset.Contains('('), what: "the opponents and the price");
        // Cuts the number out of the row's text: "Xếp hạng: 7 ..." gives 7. The ranks must rise
        // down the list and stay within the residents, which leaves out the player's own entry.
        var ranks = list.Rows.Select(row => int.Parse(row.Info.Split("Xếp hạng: ")[1].Split(' ')[0])).ToList();
        Assert.Equal(ranks.Order(), ranks);
        Assert.All(ranks, rank => Assert.InRange(rank, 1, residents));
        game.Play(0.5f);
        game.Picture("UIChonDoiThuLoiDai");

        // Price and balance are noted before the reset, since the wait below looks for exactly
        // their difference.
        var (price, gems) = (Price.Of("RESET_LOIDAI").Amount, PlayerManager.player.Coin);
        game.Click(list.btnReset);
        game.Click("Có");
        game.PlayUntil(() => PlayerManager.player.Coin == gems - price, what: "the reset is paid");
        game.AssertWallet();

        // A pet of level 40 in full health is meant to win, as the result checked below requires.
        game.OnServer(me => me.RequirePet().Level = 40);
        game.OnServer(me => me.RequirePet().Heal());
        game.PlayUntil(() => list.Rows.Any());
        // Kept now because the list is hidden once the challenge begins. Only the name is compared
        // later, so everything from the first line break or sprite tag on is cut off.
        var rival = list.Rows.First().Info;
        game.Click("Khiêu chiến", within: list.Rows.First());
        game.See("Bạn có muốn solo với");
        game.Click("Có");
        game.PlayUntil(() => game.Avatar.status == PlayerStatus.WAIT, what: "the challenge begins");
        Assert.False(list.IsShown);
        game.Play(2.5f);
        game.Picture("LoiDaiChien-fight");
        game.FinishBattle();
        game.See("Bạn đã thắng");
        Assert.Contains(rival.Split("<br>")[0].Split(" <sprite")[0].Trim(), game.Notice);
        game.AssertWallet();

        WalkHomeAndRemove(game, wire, pet);
    }

    // Two hours at the new rank are claimed, and then the entry is removed with three presses.
    static void WalkHomeAndRemove(TestGame game, LiveWire wire, int pet)
    {
        // Moves the clock of the world on instead of playing two hours.
        wire.Step(TimeSpan.FromHours(2));
        var exit = MapFile.Load("LoiDaiChien")!.Exits.Single(exit => exit.Target == "KhuVuiChoi");
        game.WalkTo(exit.Position, () => game.IsOpen<UINextScene>());
        game.AwaitArrival();
        Assert.Equal("KhuVuiChoi", MapScenesManager.instance.KeyMap);

        game.WalkTo<NPCLoiDai>();
        game.Click("Lôi đài");
        game.Click("Pet phòng thủ");
        var screen = game.Popup<UIChonPetLoiDai>();
        game.PlayUntil(() => screen.DiemTop != "Điểm top: 0", what: "the points of two hours");
        game.Click("Nhận điểm");
        game.PlayUntil(() => screen.DiemTop == "Điểm top: 0", what: "the points claimed");

        game.Click("Xóa lôi đài");
        // The question counts down with each answer. Waiting for its number before pressing makes
        // sure that each press answers a new question.
        foreach (var left in (int[])[3, 2, 1])
        {
            game.See($"Bấm xác nhận sau {left} để tiếp tục!");
            game.Click("Có");
        }
        game.PlayUntil(() => screen.Rank == "N/A", what: "the entry removed");
        // Removing the entry gives the pet back from the arena to the place it is kept in
        // otherwise.
        Assert.Equal(Whereabouts.STORY, game.OnServer(me => me.Pets.Single(owned => owned.Id == pet).Place));
    }
}
