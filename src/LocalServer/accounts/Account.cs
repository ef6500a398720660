namespace DongHanh.LocalServer;

public sealed class Account : Row
{
    public required string Username { get; init; }

    /// <summary>The id that its character has, or will have.</summary>
    public required string PlayerId { get; init; }

    public required string Email { get; set; }
    public required string PasswordHash { get; set; }

    /// <summary>Of a mailed password, which replaces the old one only when it is used: a stranger who asks for one locks nobody out.</summary>
    public string? RecoveryHash { get; set; }

    public string? RefreshDigest { get; set; }
    public string? SecondCodeHash { get; set; }
}
