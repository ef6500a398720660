namespace DongHanh.LocalServer;

/// <summary>What a pet has for having been reborn some number of times. Reborn pets come from the pet shop.</summary>
/// <param name="Growth">The share by which its training counts for more.</param>
/// <param name="NextPrice">Null for the last rebirth.</param>
public sealed record Rebirth(Stats Bonus, double Growth, Price? NextPrice = null)
{
    static Rebirth? Numbered(int count) =>
        CatalogueFolder.File<Rebirth[]>("pet-upgrades/rebirths").ElementAtOrDefault(count - 1);

    [Get("TrungSinhs", Public = true)]
    static object? Describe(int index) =>
        Numbered(index) is var (bonus, growth, next)
            ? new
            {
                ID = index,
                bonus.Damage,
                bonus.Armor,
                HP = bonus.Hp,
                MP = bonus.Mp,
                PhamTramGymAdd = growth,
                IsNextTrungSinh = next is not null,
                Price = next.GetValueOrDefault().Amount,
                TypeMoney = next.GetValueOrDefault().Currency,
            }
            : null;

    [Listen]
    static void AddBonus(StatSheet sheet)
    {
        if (Numbered(sheet.Pet.Rebirths) is { } rebirth)
            sheet.Add(rebirth.Bonus + StatSheet.FromTraining(sheet.Pet) * rebirth.Growth);
    }
}
