namespace DongHanh.LocalServer;

/// <summary>What a player has unlocked of the collection book. Each unlock adds its bonus once more.</summary>
public sealed class CollectionBook
{
    public List<Unlock> Unlocked { get; set; } = [];

    public Stats Total => Unlocked.Aggregate(default(Stats), (sum, unlock) => sum + unlock.Bonus * unlock.Times);

    /// <param name="Entry">The id of the book's entry.</param>
    public sealed record Unlock(int Entry, int Times, Stats Bonus);

    [Get("BoSuuTaps/getinfo")]
    static object Totals(Character idPlayer)
    {
        var book = idPlayer.State<CollectionBook>();
        var total = book.Total;
        return new
        {
            total.Damage,
            total.Armor,
            HP = total.Hp,
            MP = total.Mp,
            DSBoSuuDaMoKhoa = book.Unlocked.Select(unlock => new { IDBST = unlock.Entry, SoLanMoKhoa = unlock.Times }),
        };
    }
}
