/*
 * Covers the quest windows: side quests with their progress records, the soul master's quests and
 * rank ladder, and the claim of a main quest. The constructor scripts replies that suit most of
 * the tests, and a test replaces or holds a reply before the click that asks for it. Held replies
 * let a test choose the order in which answers arrive, which is how late and doubled ones are
 * checked.
 */
namespace DongHanh.Client.Tests;

public sealed class QuestTests : IDisposable
{
    const string Records = "POST QuestNews/player";
    const string Quests = "GET QuestNews";
    /// <summary>
    /// The quest has id 7 and its objective id 70. The progress records in the tests carry 70 in
    /// their QuestID, so a lookup by the quest's own id would find nothing.
    /// </summary>
    const string HandInQuest = """
        [{"ID":7,"Name":"Gom gai","ListQuestObjective":[{"ID":70,"Type":"NOP_VAT_PHAM","Description":"Nộp gai","Amount":2000}]}]
        """;

    readonly ScriptedWire wire = new();

    public QuestTests()
    {
        wire.Reply("GET QuestNews/questcomplete", "[]");
        wire.Reply("POST QuestNews/player-questday", "{}");
        wire.Reply(Quests, HandInQuest);
    }

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Empty and broken JSON give the same result, false and no items, instead of an exception. In
    /// the readable case IsItemKho is false, which turns IsNopKhoTrangBi true, and the two listed
    /// ids are accepted.
    /// </summary>
    [Theory]
    [InlineData("", false, 0)]
    [InlineData("{not json", false, 0)]
    [InlineData("""{"IsItemKho":false,"ListIDItembase":[4,5]}""", true, 2)]
    public void OnlyReadableAttributesAcceptAnything(string attributes, bool isEquipment, int accepted)
    {
        var objective = new QuestObjectiveResponse { Attributes = attributes };
        Assert.Equal((isEquipment, accepted), (objective.IsNopKhoTrangBi, objective.GetDSItemNop().Count));
    }

    [Fact]
    public void TheRepliesOfALeftTabAreDroppedAndAQuestWithoutRecordHasNoHandIn()
    {
        using var game = TestGame.Playing(wire);
        var records = wire.Hold(Records);
        PopupManage.Open<UIDSQuestNew>();
        game.Click("Phụ");
        // The first tab and "Phụ" have each asked for records by now. Answering the newer request
        // first makes the older reply arrive after its tab was left.
        game.PlayUntil(() => records.Count == 2);
        records.ReleaseNewest("[]");
        game.See("0/2.000");
        records.Release("""[{"ID":1,"QuestID":70,"Progress":1500}]""");
        game.Play(1);

        // Still 0 after the late reply: had its 1500 been taken over, the row would read
        // 1.500/2.000.
        game.See("0/2.000");
        Assert.Single(wire.RequestsTo(Quests));
        Assert.Empty(game.All<ButtonMenu>(game.Popup<UIDSQuestNew>()));
    }

    [Fact]
    public void ASideQuestFindsItsRecordByObjective()
    {
        using var game = TestGame.Playing(wire);
        wire.Reply(Records, """[{"ID":1,"QuestID":70,"Progress":1500}]""");
        PopupManage.Open<UIDSQuestNew>();
        game.Click("Phụ");
        game.See("1.500/2.000");
        game.Click("Gom gai");
        // The detail text groups the digits of the progress but not those of the goal, unlike the
        // row above.
        game.See("Nộp gai (1.500/2000)");
    }

    [Fact]
    public void TheSoulMastersQuestsAreAskedForAgainAfterAFailure()
    {
        using var game = TestGame.Playing(wire);
        // The game's own GET_QUEST is answered by pushing the same event back.
        wire.When("GET_QUEST", _ => wire.Push("GET_QUEST"));
        wire.Reply("GET HonSus", "[]");
        wire.Reply("GET HonSus/info", "{}");
        wire.Reply(Records, "[]");
        wire.Reply(Quests, "Máy chủ bận.", 400);
        var screen = PopupManage.Open<UIHonSu>();
        game.Click("Nhiệm vụ", screen);
        game.See("Máy chủ bận.");

        // The failed load must not count as done, so the next press asks again. The second press
        // right after it must not add the quest's row twice, which the single row at the end
        // shows.
        wire.Reply(Quests, HandInQuest);
        game.Click("Nhiệm vụ", screen);
        game.Click("Nhiệm vụ", screen);
        game.See("Nộp gai (0/2000)");
        Assert.Single(game.All<ItemQuestRankHonSu>());
    }

    [Fact]
    public void ALadderAskedForTwiceIsShownOnceAndKeptForTheNextShowing()
    {
        using var game = TestGame.Playing(wire);
        var ladder = Enumerable.Range(1, 3).Select(Rank => new { Rank, Name = $"Bậc {Rank}" });
        wire.Reply("GET HonSus/info", new { LvHonSu = 1 });
        var ladders = wire.Hold("GET HonSus");
        var screen = PopupManage.Open<UIHonSu>();
        game.Step(2);
        game.Click("Cấp bậc", screen);
        // Opening the screen and pressing "Cấp bậc" each send a request before either is answered.
        // Both get the same three ranks, which must give three rows and not six.
        game.PlayUntil(() => ladders.Count == 2);
        ladders.Release(ladder);
        ladders.Release(ladder);
        game.Play(1);
        screen.Close();
        PopupManage.Open<UIHonSu>();
        game.Play(1);

        Assert.Equal(
            ["Rank 1", "Rank 2", "Rank 3"],
            game.All<ItemRankHonSu>().Select(row => game.All<Label>(row)[0].Text)
        );
        // Still two requests after the screen was closed and opened again, so the second showing
        // used the ladder it already had.
        Assert.Equal(2, wire.RequestsTo("GET HonSus").Count);
        var unlockable = Assert.Single(
            game.All<ItemRankHonSu>(),
            row => game.All<Label>(row).Any(label => label.Text == "Mở khóa")
        );
        // At soul master level 1 only the next rank, the second row, can be unlocked.
        Assert.Equal(game.All<ItemRankHonSu>()[1], unlockable);
    }

    [Fact]
    public void AMainClaimTakesOutTheGroupThatWasClaimed()
    {
        using var game = TestGame.Playing(wire);
        wire.Reply(
            "GET Quests",
            """[{"ID":1,"IDGroupQuest":1,"Name":"Còn dở"},{"ID":2,"IDGroupQuest":2,"Name":"Đã xong"}]"""
        );
        // The finished quest is in group 2, the second of the list, so taking out the first group
        // by mistake would be noticed.
        wire.Reply("GET Quests/currentquest", """[{"ID":2,"IDNPCQuest":2,"IDGroupQuest":2,"IsDaHoanThanh":true}]""");
        wire.Reply("POST Quests/NhanThuong", "Giỏi lắm!");
        PopupManage.Open<UIDSQuest>();
        game.Click("Đã xong");
        game.Play(1);

        Assert.Equal((true, false), (game.Shows("Còn dở"), game.Shows("Đã xong")));
        Assert.Single(wire.EmitsOf("ADD_QUEST"));
    }
}
