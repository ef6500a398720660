namespace DongHanh.Client.Events;

/// <summary>A New Year package, bought once at its price or, where <see cref="IsBuyByXuXanh"/>, from the wallet.</summary>
public sealed class NPCGoiTanNienRespones
{
    public int ID;
    public string Name = "";
    public int Price;
    public MoneyType TypeMoney;
    public bool IsBuyByXuXanh;
    public int PriceXuXanh;
    public List<QuaShop> DSQua = [];
}

/// <summary>One reward of a package.</summary>
public sealed class QuaShop
{
    public string IconID = "";
    public string Name = "";
    public int SoLuong;
    public ITEM_TYPE Type;
}

/// <summary>The body of a package purchase.</summary>
public sealed record RequestBuyGoiNap(int IDShop, int SoLuong, string MaRuongHas, bool IsBuyByXuXanh);
