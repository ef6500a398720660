namespace DongHanh.Client.Frame;

/// <summary>The class of a pet: assassin, mage or warrior.</summary>
public enum POKEMON_TYPE
{
    SATTHU = 0,
    PHAPSU = 1,
    CHIENBINH = 2,
}
