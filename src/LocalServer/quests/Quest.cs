namespace DongHanh.LocalServer;

public enum QuestType
{
    MAIN = 1,
    DAY = 4,
    PASS = 5,
    EVENT = 6,
    HON_SU = 7,
    NHIEMVU_PHU = 8,
}

/// <param name="Reward">Counts by icon.</param>
public sealed record Quest(int Id, QuestType Type, string Name, Goal[] Goals, Dictionary<string, int> Reward)
{
    const int MostGoals = 10;

    public static IReadOnlyList<Quest> All => CatalogueFolder.List<Quest>("quests");

    /// <summary>The village elder pays for these when asked; the others pay as soon as they are done.</summary>
    public bool IsClaimed => Type is QuestType.MAIN or QuestType.EVENT;

    public IEnumerable<Objective> Objectives =>
        Goals.Select((goal, index) => new Objective(Id * MostGoals + index, this, goal));

    public static IEnumerable<Quest> Of(QuestType type) => All.Where(quest => quest.Type == type);
}

public sealed record Goal(Deed Deed, int Amount, string Text)
{
    /// <summary>The icons of what a hand-in accepts: all stacks or all equipment.</summary>
    public string[] Items { get; init; } = [];
}

/// <summary>A goal of a quest. Its id is also the id of each player's record of it.</summary>
public sealed record Objective(int Id, Quest Quest, Goal Goal);
