namespace DongHanh.LocalServer;

/// <summary>Published at every start: the moment to found their guilds or stock their stalls, if that is not done yet.</summary>
public sealed record ResidentsArrived(IReadOnlyList<Character> Residents);
