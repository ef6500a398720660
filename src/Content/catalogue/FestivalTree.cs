namespace DongHanh.Content.Catalogue;

/// <summary>
/// A tree that everybody decorates together. Each threshold that the server's points pass rewards all who decorated in
/// that round; a gift-giving figure visits the village every <paramref name="FigureMinutes"/>.
/// </summary>
/// <param name="Ornament">By icon: what one decoration uses.</param>
/// <param name="PerOrnament">The points that one decoration adds.</param>
/// <param name="FigureGift">What the figure hands to each one on the map when it comes.</param>
/// <param name="Thresholds">Lowest first.</param>
public sealed record FestivalTree(
    string Ornament,
    int PerOrnament,
    int FigureMinutes,
    Bundle FigureGift,
    TreeThreshold[] Thresholds
);

/// <param name="Icon">For its picture.</param>
public sealed record TreeThreshold(int Points, string Name, string Icon, Bundle Rewards);
