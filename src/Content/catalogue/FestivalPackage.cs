namespace DongHanh.Content.Catalogue;

/// <summary>A package that a player may buy once a round, at its price or, where <paramref name="Wallet"/> is more than 0, from the wallet.</summary>
public sealed record FestivalPackage(int Id, string Name, Price Price, Bundle Rewards, int Wallet = 0);
