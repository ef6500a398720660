namespace DongHanh.LocalServer;

/// <summary>
/// What it takes to raise something from one level to the next. The files of catalogue/upgrades list the steps from
/// level 0 upwards, under the client's name for that kind of upgrade.
/// </summary>
/// <param name="Chance">In percent, before any bonus.</param>
/// <param name="Destroys">Whether a failure destroys the thing.</param>
public sealed record UpgradeStep(Price Price, int Chance = 0, int MostChance = 100, bool Destroys = false)
{
    public const string AtTheTop = "Đã đạt cấp tối đa.";

    /// <summary>Counts by icon.</summary>
    public Dictionary<string, int> Materials { get; init; } = [];

    public static IReadOnlyList<UpgradeStep> AllOf(string type) =>
        CatalogueFolder.Keyed<UpgradeStep[]>("upgrades").GetValueOrDefault(type) ?? [];

    public static UpgradeStep From(int level, string type) =>
        AllOf(type).ElementAtOrDefault(level) ?? throw Refusal(AtTheTop);

    /// <summary>Takes the materials and the price, whatever the outcome.</summary>
    public bool Attempt(Character me, Dice dice)
    {
        me.Take(Materials);
        me.Pay(Price);
        return dice.Chance(Chance);
    }

    /// <summary>The step as the client reads it.</summary>
    public object Describe() =>
        new
        {
            TiLeThanhCong = Chance,
            MaxTiLeCuongHoa = MostChance,
            Price = Price.Amount,
            TypeMoney = Price.Currency,
            IsXoaVP_ThatBai = Destroys,
            ListNguyenLieu = ItemNguyenLieu.Of(Materials),
        };

    [Get("NguyenLieuCuongHoa")]
    static object Describe(int lv, string type) => From(lv, type).Describe();
}
