using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>An offer of gems for gold on the board.</summary>
public class ShopTraoDoiNgocRespones
{
    public int ID;
    public int CoinSell;
    public int GoldBuy;
    public bool IsMaPin;

    /// <summary>The buyer's fee, which the server works out.</summary>
    public int Price;
    public int PriceMaPin;

    public string GetInfo() => $"Số {STRING_ICON.NGOC} giao dịch:<br> {CoinSell.ToStringN0()}";

    public string GetPrice() =>
        $"Giá bán: {GoldBuy.ToStringN0()} {STRING_ICON.GOLD} <br>+{Price.ToStringN0()}{STRING_ICON.GOLD} phí giao dịch (10%)";

    public string GetInfoDetail() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Số {0} giao dịch: {1}<br>Giá bán: {2} {3}<br>Phí giao dịch (10%): {4}{5}<br>",
            STRING_ICON.NGOC,
            CoinSell.ToStringN0(),
            GoldBuy,
            STRING_ICON.GOLD,
            Price.ToStringN0(),
            STRING_ICON.GOLD
        )
        + string.Format(
            CultureInfo.InvariantCulture,
            "Phí mã pin: {0}{1}<br>(Nếu nhập sai mã rương sẽ bị khóa tài khoản 5 phút)",
            PriceMaPin,
            STRING_ICON.GOLD
        );

    /// <summary>What the buyer pays in all.</summary>
    public int TongGoldBuy() => int.CreateSaturating((long)Price + GoldBuy + PriceMaPin);
}

/// <summary>The player's own offer, with the PIN to hand on to a buyer.</summary>
public sealed class ShopTraoDoiNgocLocalRespones : ShopTraoDoiNgocRespones
{
    public string MaPin = "";
}
