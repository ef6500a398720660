namespace DongHanh.LocalServer;

/// <summary>Whom a character named as its referrer, and what that referrer may count of it.</summary>
sealed class Referral
{
    public string? ReferrerId { get; set; }

    /// <summary>Gold that it has had for wallet money since it named its referrer.</summary>
    public long GoldBought { get; set; }

    /// <summary>Of the milestones that it has claimed as a referrer.</summary>
    public HashSet<int> Claimed { get; } = [];
}
