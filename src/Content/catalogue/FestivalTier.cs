namespace DongHanh.Content.Catalogue;

/// <summary>A prize of an event's ranking, for those placed within <paramref name="Rank"/> with at least <paramref name="Points"/>.</summary>
/// <param name="Rank">As the player reads it, such as "Top 2-3".</param>
/// <param name="Rewards">Counts by icon.</param>
public sealed record FestivalTier(int Id, string Rank, int Points, Dictionary<string, int> Rewards);
