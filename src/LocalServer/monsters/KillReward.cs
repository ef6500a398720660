namespace DongHanh.LocalServer;

/// <summary>Published before a kill is rewarded, for each feature to add its bonus.</summary>
public sealed class KillReward(Character character)
{
    public Character Character => character;

    /// <summary>On top of the monster's own experience.</summary>
    public double ExpPercent { get; set; }
}
