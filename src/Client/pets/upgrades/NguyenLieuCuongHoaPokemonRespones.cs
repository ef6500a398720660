namespace DongHanh.Client.Pets;

/// <summary>What a pet's next star costs and brings.</summary>
public sealed class NguyenLieuCuongHoaPokemonRespones
{
    public int Price;
    public MoneyType TypeMoney;
    public int Damage;
    public int Armor;
    public int Hp;
    public int Mp;
    public int PhanTramGymCoBanCongThem;
    public List<ItemNguyenLieu> ListNguyenLieu = [];
}
