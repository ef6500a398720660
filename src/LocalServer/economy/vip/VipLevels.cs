namespace DongHanh.LocalServer;

/// <summary>
/// Topping up earns VIP experience, which the thresholds of the catalogue turn into a level. Each top-up also renews the
/// level's validity; once it runs out the player counts as VIP 0 again until the next top-up, and keeps its experience.
/// </summary>
sealed class VipLevels(World world)
{
    public static IReadOnlyList<Level> All => CatalogueFolder.File<Level[]>("vip/levels");

    static Rules Terms => CatalogueFolder.File<Rules>("vip/rules");

    /// <summary>The level that shops and others go by: 0 once the validity has run out.</summary>
    public static int Of(Character character)
    {
        var record = character.State<Record>();
        return record.Expires > character.World.Now ? Reached(record.Exp) : 0;
    }

    [Get("Vips", Public = true)]
    static object List() =>
        All.Select(level => new
        {
            VipIndex = level.Index,
            ExpMocVip = level.Exp,
            DSQuaVips = Array.Empty<object>(),
            DSQua = level.Gifts,
        });

    [Get("Vips/getInfo")]
    static object Info(Character me)
    {
        var record = me.State<Record>();
        return new
        {
            CurExp = record.Exp,
            VipIndex = Reached(record.Exp),
            HDS = record.Expires,
        };
    }

    [Listen]
    void Earn(ToppedUp news)
    {
        var record = news.Character.State<Record>();
        var terms = Terms;
        record.Exp = int.CreateSaturating((long)record.Exp + news.Wallet / terms.WalletPerExp);
        record.Expires = world.Now.AddDays(terms.Days);
    }

    static int Reached(int exp) =>
        All.Where(level => level.Exp <= exp).Select(level => level.Index).DefaultIfEmpty().Max();

    public sealed record Level(int Index, int Exp, string[] Gifts);

    sealed record Rules(int WalletPerExp, int Days);

    sealed class Record
    {
        public int Exp { get; set; }
        public DateTimeOffset Expires { get; set; }
    }
}
