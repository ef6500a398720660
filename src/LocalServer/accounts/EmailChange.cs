namespace DongHanh.LocalServer;

/// <summary>A change of address that waits for its two codes. Until it ends or lapses, guarded requests are refused.</summary>
sealed class EmailChange
{
    public string NewEmail { get; set; } = "";
    public DateTimeOffset Expires { get; set; }
}
