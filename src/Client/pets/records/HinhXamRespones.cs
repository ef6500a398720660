/*
 * Holds a tattoo's figures and words them for display, taking name and icon from the described
 * base record.
 */
namespace DongHanh.Client.Pets;

/// <summary>A tattoo of a pet.</summary>
public sealed class HinhXamRespones : DescribedRecord
{
    public int ID;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public int Cirt;
    public int Ne;
    public int PhanDon;
    public int Up;

    public string IconID => DescribedIcon;

    public string GetName() => Name;

    public string GetChiSo() => StatText.Line(Damage, Armor, HP, MP);

    public string GetChiSoCuongHoa() => GetChiSo();

    public string GetChiSoSauCuongHoa() => "";

    /// <summary>
    /// An Up of 3 adds +3 after the name; 0 adds nothing.
    /// </summary>
    public string GetInfo() => $"{Name} {(Up == 0 ? "" : $" +{Up}")}<br>{GetChiSo()}";
}
