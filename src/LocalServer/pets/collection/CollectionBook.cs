namespace DongHanh.LocalServer;

/// <summary>What a player has unlocked of the collection book. Each unlock adds its bonus once more.</summary>
public sealed class CollectionBook
{
    public List<Unlock> Unlocked { get; set; } = [];

    public Stats Total => Unlocked.Aggregate(default(Stats), (sum, unlock) => sum + unlock.Bonus * unlock.Times);

    /// <param name="Entry">The id of the book's entry.</param>
    public sealed record Unlock(int Entry, int Times, Stats Bonus);

    public int TimesOf(int entry) => Unlocked.Find(unlock => unlock.Entry == entry)?.Times ?? 0;

    public bool Has(int entry) => TimesOf(entry) > 0;

    /// <summary>Refuses an entry that has been unlocked as often as it can be.</summary>
    public void RequireRoom(BookEntry entry) =>
        Require(TimesOf(entry.Id) < entry.Times, $"{entry.Name} đã mở khóa đủ {entry.Times} lần.");

    public void Add(BookEntry entry)
    {
        RequireRoom(entry);
        var times = TimesOf(entry.Id) + 1;
        Unlocked.RemoveAll(unlock => unlock.Entry == entry.Id);
        Unlocked.Add(new(entry.Id, times, entry.Bonus));
    }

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

    /// <summary>The book's totals belong to every pet of its owner.</summary>
    [Listen]
    static void AddBonus(StatSheet sheet)
    {
        if (sheet.Pet.World.Characters.Find(sheet.Pet.OwnerId) is { } owner)
            sheet.Add(owner.State<CollectionBook>().Total);
    }
}
