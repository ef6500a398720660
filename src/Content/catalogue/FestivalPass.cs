namespace DongHanh.Content.Catalogue;

/// <summary>A battle pass: levels of pass points, each with a free reward and one for holders of the VIP ticket.</summary>
/// <param name="Ticket">The VIP ticket.</param>
/// <param name="Unit">One bought unit of <paramref name="PointsPerUnit"/> points.</param>
/// <param name="PerBattle">Points for each battle won while the event is open.</param>
public sealed record FestivalPass(Price Ticket, Price Unit, int PointsPerUnit, int PerBattle, PassTier[] Tiers);

/// <param name="Rewards">Counts by icon.</param>
public sealed record PassTier(int Id, int Points, bool Vip, Dictionary<string, int> Rewards);
