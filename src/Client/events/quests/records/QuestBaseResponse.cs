/*
 * Describes a quest with its objectives and rewards, optionally joined to the player's record. The
 * second constructor makes that join from a definition and a record.
 */
namespace DongHanh.Client.Events;

/// <summary>A quest as the server defines it.</summary>
public sealed class QuestBaseResponse
{
    public int ID;
    public string Name = "";
    public QUEST_TYPE Type;
    public List<QuestObjectiveResponse> ListQuestObjective = [];
    public List<GifQuest> ListGifQuest = [];

    /// <summary>None counts as not begun.</summary>
    public PlayerQuestResponse? pQuest;

    /// <summary>
    /// Declared because the other constructor suppresses the implicit one.
    /// </summary>
    public QuestBaseResponse() { }

    /// <summary>
    /// Both lists are shared with the source quest, not copied, so a change to either shows in
    /// both.
    /// </summary>
    public QuestBaseResponse(QuestBaseResponse npcQuest, PlayerQuestResponse? pQuest)
    {
        (ID, Name, Type) = (npcQuest.ID, npcQuest.Name, npcQuest.Type);
        (ListQuestObjective, ListGifQuest) = (npcQuest.ListQuestObjective, npcQuest.ListGifQuest);
        this.pQuest = pQuest;
    }

    /// <summary>
    /// Compares with objective ids, because a record's QuestID names an objective.
    /// </summary>
    public bool IsTrackedBy(PlayerQuestResponse record) =>
        ListQuestObjective.Exists(objective => objective.ID == record.QuestID);
}

/// <summary>One reward of a quest.</summary>
public sealed class GifQuest
{
    public string Name = "";
    public int SoLuong;
}
