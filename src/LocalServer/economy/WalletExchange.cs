/*
 * Lists the packages of the exchange catalogue and sells one by its id: the wallet is charged, the
 * goods are paid out with their bonus and the sale is published.
 */
namespace DongHanh.LocalServer;

/// <summary>Turns wallet money into gold or gems, by fixed packages.</summary>
sealed class WalletExchange
{
    static IReadOnlyList<Package> Packages => CatalogueFolder.List<Package>("exchange");

    [Get("DoiViSangTiens")]
    static object List() =>
        Packages.Select(package => new
        {
            ID = package.Id,
            Name = $"Gói {NumberText(package.Wallet)}",
            SoVi = package.Wallet,
            SoLuong = package.Gives.Amount,
            TypeNhan = package.Gives.Currency,
            KM = package.Bonus,
        });

    [Post("DoiViSangTiens", Guarded = true)]
    static void Exchange(Character me, int idMoc)
    {
        var package = Packages.FirstOrDefault(package => package.Id == idMoc) ?? throw Refusal("Không có gói này.");
        me.Pay(new(package.Wallet, Currency.VI_VND));
        // Bonus is a fraction on top: 0.5 on 1000 gives 1500, with any part of a unit cut off. A
        // result too large for an int throws instead of wrapping round.
        me.Earn(package.Gives with { Amount = checked((int)((package.Bonus + 1) * package.Gives.Amount)) });
        me.World.Publish(new WalletExchanged(me, package.Gives));
    }

    sealed record Package(int Id, int Wallet, Price Gives, float Bonus);
}
