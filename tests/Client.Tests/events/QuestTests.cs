namespace DongHanh.Client.Tests;

public sealed class QuestTests : IDisposable
{
    const string Records = "POST QuestNews/player";
    const string Quests = "GET QuestNews";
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
        game.PlayUntil(() => records.Count == 2);
        records.ReleaseNewest("[]");
        game.See("0/2.000");
        records.Release("""[{"ID":1,"QuestID":70,"Progress":1500}]""");
        game.Play(1);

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
        game.See("Nộp gai (1.500/2000)");
    }
}
