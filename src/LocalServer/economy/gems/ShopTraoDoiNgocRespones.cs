namespace DongHanh.LocalServer.Wire;

/// <summary>An offer of the gem board as every buyer sees it.</summary>
public record ShopTraoDoiNgocRespones(int ID, int CoinSell, int GoldBuy, bool IsMaPin, int Price, int PriceMaPin);

/// <summary>The seller's own offer, which alone carries its PIN.</summary>
public sealed record ShopTraoDoiNgocLocalRespones(
    int ID,
    int CoinSell,
    int GoldBuy,
    bool IsMaPin,
    int Price,
    int PriceMaPin,
    string MaPin
) : ShopTraoDoiNgocRespones(ID, CoinSell, GoldBuy, IsMaPin, Price, PriceMaPin);
