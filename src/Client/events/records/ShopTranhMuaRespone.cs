namespace DongHanh.Client.Events;

/// <summary>An event's offer, whose stock the whole server shares.</summary>
public sealed class ShopTranhMuaRespone
{
    public int ID;
    public int IDItemBase;
    public string Name = "";
    public string IconID = "";
    public ITEM_TYPE Type;
    public int SoLuongNhan;
    public int SoLuongAllServer;
    public int Price;
    public MoneyType TypeMoney;
    public string TimeSell = "";
    public string TimeEndSell = "";

    /// <summary>The most that one purchase may take.</summary>
    public int InputMuaTrenLuot;

    /// <summary>The price, when it is paid in materials.</summary>
    public List<NguyenLieuYeuCau> DSNguyenLieu = [];

    string PriceFigure => Price.ToStringN0() + (TypeMoney == MoneyType.KHAC ? "" : TypeMoney.ToStringIcon());

    public string GetPrice() => TypeMoney == MoneyType.KHAC ? "Mua" : PriceFigure;

    public string GetSoLuongServer() => $"Server còn: {SoLuongAllServer.ToStringN0()}";

    public string GetSoLuongNhan() => $"x{SoLuongNhan}";

    public override string ToString() => $"{Name}<br>S.l còn: {SoLuongAllServer.ToStringN0()}<br>Giá: {PriceFigure}";
}
