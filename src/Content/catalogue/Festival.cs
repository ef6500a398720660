namespace DongHanh.Content.Catalogue;

/// <summary>A timed event. The server opens it by its key, and the client's NPC and icon look for the same key.</summary>
/// <param name="Npc">The class of the map object that hosts it; empty for an event played from its HUD icon alone.</param>
/// <param name="Icon">The item that stands for it on the HUD.</param>
/// <param name="Days">The length of a round; each round begins with full stock.</param>
public sealed record Festival(
    int Id,
    string Key,
    string Name,
    string Guide,
    string Npc,
    string Icon,
    int Days,
    FestivalOffer[] Offers
)
{
    public static IReadOnlyList<Festival> All => CatalogueFolder.List<Festival>("events");

    /// <summary>Present when the host is on no map file, and comes with the event.</summary>
    public Visit? Visits { get; init; }

    /// <summary>The prizes of its ranking, best first; none for an event without one.</summary>
    public FestivalTier[] Tiers { get; init; } = [];

    /// <summary>The prizes of an auction; none for any other event.</summary>
    public FestivalLot[] Lots { get; init; } = [];

    /// <summary>What its HUD icon opens: "guide", "auction", "pass", "packages", "spending", or "none" for an event reached elsewhere.</summary>
    public string Hud { get; init; } = "guide";

    /// <summary>The reward track of a battle pass; none for any other event.</summary>
    public FestivalPass? Pass { get; init; }

    /// <summary>The gifts of the days of a check-in calendar, first day first; none for any other event.</summary>
    public Dictionary<string, int>[] CheckIn { get; init; } = [];

    /// <summary>Further classes of its NPCs, which stand on map files beside <see cref="Npc"/>.</summary>
    public string[] Hosts { get; init; } = [];

    /// <summary>The kite season's rules; none for any other event.</summary>
    public FestivalKites? Kites { get; init; }

    /// <summary>The tree that the whole server decorates; none for any other event.</summary>
    public FestivalTree? Tree { get; init; }

    /// <summary>The one-off packages of a package event (its HUD is "packages"); none for any other.</summary>
    public FestivalPackage[] Packages { get; init; } = [];

    /// <summary>How its points are won; null for an event without points.</summary>
    public FestivalScore? Score { get; init; }

    /// <summary>The milestones of its points.</summary>
    public FestivalMilestone[] Milestones { get; init; } = [];

    /// <summary>The points shop of its host.</summary>
    public FestivalExchange[] Exchanges { get; init; } = [];

    public static Festival HostedBy(string npc) =>
        All.First(festival => festival.Npc == npc || festival.Hosts.Contains(npc));

    /// <param name="Point">A named point of the map.</param>
    /// <param name="Name">For the host's name plate.</param>
    public sealed record Visit(string Map, string Point, string Name);
}
