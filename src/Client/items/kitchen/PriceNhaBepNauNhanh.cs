namespace DongHanh.Client.Items;

/// <summary>What finishing a dish at once costs while at most <see cref="Second"/> seconds are left.</summary>
public sealed class PriceNhaBepNauNhanh
{
    public double Second;
    public int Price;
    public MoneyType TypeMoney;

    /// <summary>The first of the list that covers the time left, in the server's order.</summary>
    public static PriceNhaBepNauNhanh? For(IEnumerable<PriceNhaBepNauNhanh> tiers, TimeSpan left) =>
        tiers.FirstOrDefault(tier => tier.Second >= left.TotalSeconds);
}
