namespace DongHanh.LocalServer;

/// <summary>Published at every start, before the first request.</summary>
public sealed record ServerStarted;
