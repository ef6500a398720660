using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class RankingJourneys
{
    [Fact]
    public void The_rankings_npc_opens_the_player_pet_and_guild_boards_from_real_numbers()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        game.OnServer(me => me.Pets[0].Level = 59);
        var resident = game.OnServer(me => me.World.Characters.Where(profile => profile.IsResident)[0].Name);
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
    }
}
