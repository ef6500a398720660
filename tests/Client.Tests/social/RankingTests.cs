/*
 * Opens ranking boards for players and for guilds directly through NPCBangXepHang.Open, with the
 * contents built in memory. An entry's Info is itself a JSON text, which Player and Guild write,
 * so a test can mix good, empty and broken holders. KeyObjectPanelInstall names the panel that
 * shows the contents. The tests then read rows, labels and medals from the running game.
 */
using System.Globalization;

namespace DongHanh.Client.Tests;

public sealed class RankingTests
{
    readonly ScriptedWire wire = new();

    static string Player(string id, string info) =>
        Json.Write(
            new
            {
                IDPlayer = id,
                IDBang = -1,
                Name = $"tên {id}",
                Info = info,
            }
        );

    /// <summary>
    /// The score 305 has three different digits, so the sprite text checked later also proves their
    /// order.
    /// </summary>
    static readonly string Guild = Json.Write(
        new
        {
            IconGuild = 7,
            NameGuild = "Tre",
            DiemTop = 305,
        }
    );

    static IndexTopBangXepHang Entry(string top, string info) => new() { Top = top, Info = info };

    [Fact]
    public void A_player_board_shows_each_holder_once_and_marks_who_is_online()
    {
        wire.When(EventSocket.LIST_PLAYER_ONLINE, _ => wire.Push(EventSocket.LIST_PLAYER_ONLINE, new { lists = "p2" }));
        using var game = TestGame.Playing(wire);
        var board = new BangXepHang { NameTitle = "Cao Thủ" };
        // Of five places two rows remain: place 2 is empty, place 3 cannot be parsed and place 4
        // names p1 again.
        var contents = new TopPlayerBangXepHang
        {
            KeyObjectPanelInstall = nameof(UIBangXepHangPlayer),
            PlayerInfo = Entry("", ""),
            Tops =
            [
                Entry("1", Player("p1", "Cấp 9")),
                Entry("2", ""),
                Entry("3", "{not json"),
                Entry("4", Player("p1", "Cấp 8")),
                Entry("5", Player("p2", "Cấp 7")),
            ],
        };

        NPCBangXepHang.Open(board, contents);
        game.PlayUntil(() => game.All<ItemRankAvatar>().Count == 2);
        game.Step(5);

        // The online query joins the ids with commas and names each holder once.
        Assert.Equal("p1,p2", wire.Emitted.Last(ev => ev.Name == EventSocket.LIST_PLAYER_ONLINE).Data.Text("value"));
        // The first entry of a repeated player wins, so Cấp 9 is shown and Cấp 8 is not.
        Assert.Equal(["Cấp 9", "Cấp 7"], game.Texts.Where(text => text.StartsWith("Cấp ")));
        // Only p2 was reported online, which leaves p1 as the one absent holder.
        Assert.Single(game.Texts, text => text == "vắng mặt");
        Assert.DoesNotContain("Phần thưởng", game.Texts);
        // This board was given no TimeEnd, so no countdown may appear.
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Event ends in"));
    }

    [Fact]
    public void A_guild_board_skips_places_without_a_holder_and_a_guildless_asker_has_no_own_row()
    {
        using var game = TestGame.Playing(wire);
        var contents = new TopPlayerBangXepHang
        {
            KeyObjectPanelInstall = nameof(UITopBang),
            PlayerInfo = Entry("", ""),
            Tops = [Entry("1", Guild), Entry("2", ""), Entry("3", Guild)],
        };

        NPCBangXepHang.Open(new BangXepHang { NameTitle = "Bang" }, contents);
        game.Step(10);

        // The same guild at places 1 and 3 gives two rows. Unlike the player board, this one drops
        // only the empty place.
        Assert.Equal(2, game.All<ItemTopBang>().Count);
        Assert.False(game.Shows("Các bang đứng đầu"));
    }

    /// <summary>
    /// Ranks 1 and 3 show a medal and no digits, and 12 shows one sprite for each digit. Ranks 0
    /// and -4 are no real places and show neither.
    /// </summary>
    [Theory]
    [InlineData("1", "", true)]
    [InlineData("3", "", true)]
    [InlineData("12", "<sprite name=tops_1><sprite name=tops_2>", false)]
    [InlineData("0", "", false)]
    [InlineData("-4", "", false)]
    public void A_guild_rank_shows_a_medal_or_its_digits(string top, string digits, bool hasMedal)
    {
        using var game = TestGame.Playing(wire);
        var contents = new TopPlayerBangXepHang
        {
            KeyObjectPanelInstall = nameof(UITopBang),
            Tops = [Entry(top, Guild)],
        };

        // Ends two seconds from the game's own clock, written in the invariant culture so that the
        // machine's language cannot change the format.
        var end = (Time.UtcNow + TimeSpan.FromSeconds(2)).ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
        NPCBangXepHang.Open(new BangXepHang { NameTitle = "Bang", TimeEnd = end }, contents);
        game.PlayUntil(() => game.All<ItemTopBang>().Count == 1);

        var row = game.All<ItemTopBang>()[0];
        var labels = game.All<Label>(row).Select(label => label.Text).ToList();
        Assert.Contains("<sprite name=diem_3><sprite name=diem_0><sprite name=diem_5>", labels);
        // Relies on the rank being the first label in the row's tree.
        Assert.Equal(digits, labels[0]);
        // A medal, or else nothing beside the emblem.
        Assert.Equal(hasMedal ? 2 : 1, game.All<Image>(row).Count(image => image.IsActiveInTree));

        // The time left counts down, and past the end the board stays open.
        string TimeLeft() => game.All<Label>().Single(label => label.Text.StartsWith("Event ends in: ")).Text;
        var before = TimeLeft();
        // More than one second, so the shown seconds must have changed, but still short of the end
        // at two.
        game.Play(1.1f);
        Assert.NotEqual(before, TimeLeft());
        // Now about four seconds in, past the end: the label keeps its prefix and colour tag with
        // no time after them.
        game.Play(3);
        Assert.Equal("Event ends in: <color=green>", TimeLeft());
        Assert.True(game.IsOpen<UITopBang>());
    }
}
