namespace DongHanh.LocalServer;

/// <summary>A pet's stored progress towards its next level of intimacy.</summary>
public sealed class Bond
{
    public int Exp { get; set; }
    public int Kills { get; set; }
}
