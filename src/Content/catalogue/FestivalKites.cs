namespace DongHanh.Content.Catalogue;

/// <summary>
/// A kite season: bamboo is chopped for energy, kites are made from materials at the event's shop, and flying one hands
/// it in for points and gifts.
/// </summary>
/// <param name="Points">By icon: the item that counts the season's points.</param>
/// <param name="Bamboo">By icon: what a chop gives.</param>
/// <param name="ChopFinds">What a chop may turn up besides.</param>
public sealed record FestivalKites(string Points, string Bamboo, Loot[] ChopFinds, Kite Paper, Kite Colour);

/// <param name="Item">By icon.</param>
/// <param name="Points">For each kite flown.</param>
/// <param name="Gift">Sure, for each kite flown.</param>
/// <param name="Luck">Rolled for each kite flown.</param>
public sealed record Kite(string Item, int Points, Bundle Gift, Loot[] Luck);
