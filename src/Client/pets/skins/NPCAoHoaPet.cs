namespace DongHanh.Client.Pets;

/// <summary>A look that the potter offers, which its collection entry must have unlocked.</summary>
public sealed class NPCAoHoaPet
{
    public int ID;
    public int IDBoSuuTap;

    /// <summary>The pet whose look it lends.</summary>
    public string AniPokemonAoHoa = "";
    public int Price;
    public MoneyType TypeMoney;
    public int SecondAoHoa;

    /// <summary>What it is paid with, when <see cref="TypeMoney"/> is <see cref="MoneyType.KHAC"/>.</summary>
    public int IDItembasePrice;

    public string GetTimeAoHoa() => SecondAoHoa.ToNgayGio();
}
