namespace DongHanh.Client.Economy;

/// <summary>The body of a listing's purchase.</summary>
public sealed record RequestBuyShop(int ID, string MaRuongHas, string MaPin);
