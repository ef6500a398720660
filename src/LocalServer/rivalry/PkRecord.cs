namespace DongHanh.LocalServer;

/// <summary>A character's name for violence: <c>me.State&lt;PkRecord&gt;()</c>.</summary>
public sealed class PkRecord
{
    public const int KillsPerPoint = 20;

    /// <summary>One for each PK fight that it began.</summary>
    public int Points { get; set; }

    /// <summary>Monsters killed towards working off the next point.</summary>
    public int Kills { get; set; }
}
