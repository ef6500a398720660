namespace DongHanh.LocalServer;

/// <summary>
/// Each character's points in each points event, and what it has claimed with them, for the running round. A new round
/// starts from nothing.
/// </summary>
public sealed class EventScores(World world, OpenEvents events)
{
    const int ResidentChancePercent = 40;

    public static Festival Find(int idEvent) =>
        Festival.All.FirstOrDefault(festival => festival.Id == idEvent && festival.Score is not null)
        ?? throw Refusal("Sự kiện này không mở.", 404);

    public ScoreRound Of(Character character, Festival festival) =>
        events.RoundOf(character.State<ScoreRounds>().ByEvent, festival);

    /// <summary>The characters with points in the round that ends at <paramref name="end"/>, best first.</summary>
    public List<(Character Character, float Points)> Standings(Festival festival, DateTimeOffset end) =>
        [
            .. world
                .Characters.All.Select(character =>
                    (
                        character,
                        character.State<ScoreRounds>().ByEvent.TryGetValue(festival.Id, out var round)
                        && round.Ends == end
                            ? round.Points
                            : 0
                    )
                )
                .Where(entry => entry.Item2 > 0)
                .OrderByDescending(entry => entry.Item2)
                .ThenBy(entry => entry.character.Name, StringComparer.Ordinal),
        ];

    [Listen]
    void Count(MonsterKilled kill)
    {
        var map = kill.Character.Player?.Room.Map.Id;
        foreach (var festival in Festival.All)
            if (festival.Score is { PerBattle: > 0 } score && (score.Map == "" || score.Map == map))
            {
                Of(kill.Character, festival).Points += score.PerBattle;
                if (score.Drop != "")
                    kill.Character.Give(ItemKind.Named(score.Drop));
            }
    }

    [Listen]
    void Count(MoneySpent spent)
    {
        if (spent.Price.Currency != Currency.VI_VND)
            return;

        foreach (var festival in Festival.All.Where(festival => festival.Score is { Spending: true }))
            Of(spent.Character, festival).Points += spent.Price.Amount;
    }

    // The residents take part too, so that a ranking has rivals; they fight in their own time.
    [Every(60)]
    void ResidentsFight()
    {
        foreach (var resident in world.Characters.All.Where(character => character.IsResident))
        foreach (var festival in Festival.All)
            if (festival.Score is { PerBattle: > 0, Ranked: true } score && world.Dice.Chance(ResidentChancePercent))
                Of(resident, festival).Points += score.PerBattle;
    }

    public sealed class ScoreRound : EventRound
    {
        public float Points { get; set; }

        /// <summary>Milestone ids once a claim, or the groups of the tiers claimed.</summary>
        public List<int> Claimed { get; set; } = [];

        /// <summary>Before this, the points shop makes nobody another exchange.</summary>
        public DateTimeOffset NextExchange { get; set; }
    }

    sealed class ScoreRounds
    {
        public Dictionary<int, ScoreRound> ByEvent { get; } = [];
    }
}
