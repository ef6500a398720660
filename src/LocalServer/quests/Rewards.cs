namespace DongHanh.LocalServer;

/// <summary>The rewards of quests, milestones and ranks are counts of items by icon.</summary>
static class Rewards
{
    /// <returns>What was given, in words.</returns>
    public static string Give(Character me, Dictionary<string, int> reward)
    {
        me.Give(new Bundle { Items = reward });
        return string.Join(", ", Lines(reward));
    }

    public static IEnumerable<string> Lines(Dictionary<string, int> reward) =>
        reward.Select(pair => $"{pair.Value} {ItemKind.Named(pair.Key).Name}");
}
