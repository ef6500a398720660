namespace DongHanh.LocalServer.Wire;

/// <summary>The reply to a use. What <paramref name="Mess"/> holds depends on the kind.</summary>
public sealed record UseOutcome(UseKind Type, string Mess = "");
