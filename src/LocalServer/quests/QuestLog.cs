namespace DongHanh.LocalServer;

/// <summary>How far a character has come with its quests.</summary>
public sealed class QuestLog
{
    const int QuestsADay = 5;

    public DateOnly Day { get; private set; }

    /// <summary>The ids of today's daily quests.</summary>
    public List<int> Daily { get; } = [];

    /// <summary>The ids of today's milestones that were claimed.</summary>
    public List<int> Milestones { get; } = [];

    /// <summary>The ids of the quests whose reward was given.</summary>
    public List<int> Paid { get; } = [];

    /// <summary>By objective id.</summary>
    public Dictionary<int, int> Progress { get; } = [];

    /// <summary>The log as of today: a new day deals new daily quests.</summary>
    public static QuestLog Of(Character me)
    {
        var log = me.State<QuestLog>();
        if (log.Day != me.World.Today)
            log.Begin(me.World.Today);
        return log;
    }

    /// <summary>What the character has taken on, done or not. Main quests come one after another.</summary>
    public IEnumerable<Quest> Taken(QuestType type) =>
        type switch
        {
            QuestType.MAIN => Unpaid(type).Take(1),
            QuestType.DAY => Daily.SelectMany(id => Quest.All.Where(quest => quest.Id == id)),
            _ => Quest.Of(type),
        };

    public IEnumerable<Quest> Unpaid(QuestType type) => Quest.Of(type).Where(quest => !Paid.Contains(quest.Id));

    public IEnumerable<Objective> Objectives() =>
        Enum.GetValues<QuestType>().SelectMany(Taken).SelectMany(quest => quest.Objectives);

    public Objective Find(int id) =>
        Objectives().FirstOrDefault(objective => objective.Id == id)
        ?? throw Refusal("Bạn không có nhiệm vụ này.", 404);

    public int Count(Objective objective) => Progress.GetValueOrDefault(objective.Id);

    public int Missing(Objective objective) => objective.Goal.Amount - Count(objective);

    public bool IsDone(Objective objective) => Missing(objective) <= 0;

    public bool IsDone(Quest quest) => quest.Objectives.All(IsDone);

    public void Forget(Quest quest)
    {
        Paid.Remove(quest.Id);
        foreach (var objective in quest.Objectives)
            Progress.Remove(objective.Id);
    }

    void Begin(DateOnly day)
    {
        var pool = Quest.Of(QuestType.DAY).ToList();
        pool.ForEach(Forget);
        Day = day;
        Milestones.Clear();
        Daily.Clear();
        Daily.AddRange(Enumerable.Range(day.DayNumber, QuestsADay).Select(turn => pool[turn % pool.Count].Id));
    }
}
