namespace DongHanh.LocalServer;

/// <summary>How far a pet has come through the tribulations; stored.</summary>
public sealed class Ascent
{
    public int Passed { get; set; }

    /// <summary>Good for one fight.</summary>
    public bool IsRegistered { get; set; }

    internal Ordeal Next => Ordeal.All.ElementAtOrDefault(Passed) ?? throw Refusal("Pet đã vượt qua mọi thiên kiếp.");
}
