/*
 * Opens the three ranking boards from their NPC and looks on them for names and levels read from
 * the server beforehand, so the expected texts follow the world's data instead of being written
 * down here. Each board is closed before the next walk to the NPC. The short pet list comes last
 * and is driven directly: the journey opens it, builds its rows from the server's strongest pets
 * and switches its buy button on.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class RankingJourneys
{
    [Fact]
    public void The_rankings_npc_opens_the_player_pet_and_guild_boards_from_real_numbers()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        // Set before the board opens, so that a known level can be looked for.
        game.OnServer(me => me.Pets[0].Level = 59);
        var resident = game.OnServer(me => me.World.Characters.Where(profile => profile.IsResident)[0].Name);
        // The guild of the highest level should be among the first rows; on a tie MaxBy takes the
        // first it meets.
        var guild = game.OnServer(me => me.World.Table<Guild>().All.MaxBy(guild => guild.Level)!.Name);

        game.WalkTo<NPCBangXepHang>();
        game.Picture("NPCBangXepHang");
        game.Click("Top cao thủ");
        game.See("Bảng Xếp Hạng Cao Thủ");
        game.PlayUntil(() => game.All<ItemRankAvatar>().Count > 2);
        game.See("Event ends in: ");
        game.See("Cấp 59");
        game.See(resident);
        game.Play(0.5f);
        game.Picture("UIBangXepHangPlayer");
        // The player's own row, then the same player again among the first places.
        Assert.Equal(2, game.Texts.Count(text => text == "Cấp 59"));
        game.Escape();

        game.WalkTo<NPCBangXepHang>();
        game.Click("Top pet");
        game.See("Bảng Xếp Hạng Pet");
        game.PlayUntil(() => game.All<ItemRankPokemon>().Count > 2);
        game.Play(0.5f);
        game.Picture("UIBangXepHangPokemon");
        game.Escape();

        game.WalkTo<NPCBangXepHang>();
        game.Click("Top bang hội");
        game.See("Bảng Xếp Hạng Bang Hội");
        game.PlayUntil(() => game.All<ItemTopBang>().Count > 1);
        game.See(guild);
        game.Play(0.5f);
        game.Picture("UITopBang");
        game.Escape();

        // Nothing in the game opens the short pet list yet: its caller makes the rows and may offer the buy button.
        var strongest = game.OnServer(me =>
            me.World.Table<Pet>()
                .Where(pet => pet.OwnerId != "")
                .OrderByDescending(pet => pet.Power)
                .Take(3)
                .Select(pet => (pet.Species.Id, pet.Power, me.World.Characters.Get(pet.OwnerId).Name))
                .ToList()
        );
        var list = PopupManage.Open<UITopPet>();
        game.See("Top Pet");
        // Checked before ShowButtonMua is called, to prove that the button is absent until the
        // caller asks for it.
        Assert.DoesNotContain("Mua pet", game.Texts);
        // Index counts from 0 and the rows from 1, so the strongest pet, at place 0, is shown as
        // "1".
        foreach (var (place, (species, power, owner)) in strongest.Index())
        {
            var row = new ItemRankPokemon();
            row.SetInfo($"{place + 1}", species, $"Lực chiến {power}", owner, "-1", -1);
            list.AddItemPet(row);
        }
        list.SetName("Pet mạnh nhất");
        list.ShowButtonMua(true);
        game.See("Mua pet");
        game.See(strongest[0].Name);
        game.Play(0.5f);
        game.Picture("UITopPet");
    }
}
