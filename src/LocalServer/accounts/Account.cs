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
    public DateTimeOffset RefreshIssued { get; set; }

    /// <summary>The refresh token before the last, which lasts a little longer in case the reply that replaced it was lost.</summary>
    public string? FormerRefreshDigest { get; set; }
    public DateTimeOffset FormerRefreshEnds { get; set; }

    public string? SecondCodeHash { get; set; }
}
