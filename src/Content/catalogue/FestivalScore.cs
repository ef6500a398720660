namespace DongHanh.Content.Catalogue;

/// <summary>How a points event counts, each round afresh.</summary>
/// <param name="PerBattle">Points for each battle won while the event is open.</param>
/// <param name="Map">Where those battles count; empty for anywhere.</param>
/// <param name="Spending">The points are the wallet money spent, and battles count nothing.</param>
/// <param name="Drop">An item, by icon, that each counted battle also gives.</param>
/// <param name="Ranked">Its ranking hands out its tiers at a round's end.</param>
public sealed record FestivalScore(
    int PerBattle = 0,
    string Map = "",
    bool Spending = false,
    string Drop = "",
    bool Ranked = false
);

/// <summary>A milestone of points, claimed as often as <paramref name="Personal"/> allows (0: without end).</summary>
/// <param name="Spends">A claim takes the points away; otherwise reaching them is enough.</param>
/// <param name="Server">How many claims the whole server has in a round; 0 for no such limit.</param>
/// <param name="Rewards">Counts by icon; the first gives the milestone its picture.</param>
public sealed record FestivalMilestone(
    int Id,
    int Points,
    bool Spends,
    int Personal,
    int Server,
    Dictionary<string, int> Rewards
);

/// <summary>An exchange of the points shop: <paramref name="Costs"/> (counts by icon, money items included) for items.</summary>
/// <param name="Wait">Seconds before the next exchange, once this one is made.</param>
public sealed record FestivalExchange(int Id, string Item, int Count, int Wait, Dictionary<string, int> Costs);
