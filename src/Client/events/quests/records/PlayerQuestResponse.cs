namespace DongHanh.Client.Events;

/// <summary>The player's progress with one objective.</summary>
public sealed class PlayerQuestResponse
{
    public int ID;

    /// <summary>The id of the objective, not of its quest.</summary>
    public int QuestID;
    public int Progress;
    public bool IsCommpleted;
}
