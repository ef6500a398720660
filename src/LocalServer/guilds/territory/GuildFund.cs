namespace DongHanh.LocalServer;

/// <summary>The guild's gold, which pays for what the guild builds: <c>guild.State&lt;GuildFund&gt;()</c>.</summary>
public sealed class GuildFund
{
    /// <summary>What a guild of residents has saved for each of its levels when the first player comes.</summary>
    public const int ResidentSavingsPerLevel = 30000;

    public int Gold { get; set; }

    public void Pay(int amount)
    {
        Require(Gold >= amount, "Quỹ bang không đủ vàng.");
        Gold -= amount;
    }
}
