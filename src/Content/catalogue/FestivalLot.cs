namespace DongHanh.Content.Catalogue;

/// <summary>
/// A prize of an auction. Its bidding runs in rounds of <paramref name="Minutes"/>, each ending <paramref name="Offset"/>
/// minutes past a multiple of that length, so that the prizes of one auction end minutes apart.
/// </summary>
/// <param name="Item">By icon.</param>
/// <param name="Start">The least first bid, in gold.</param>
/// <param name="Raise">How much a bid must add to the one that leads.</param>
/// <param name="Penalty">The gold that withdrawing a leading bid costs.</param>
public sealed record FestivalLot(
    int Id,
    string Item,
    int Start,
    int Raise,
    int Penalty,
    int Minutes,
    int Offset = 0,
    int Count = 1
);
