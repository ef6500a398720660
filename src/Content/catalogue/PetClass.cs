namespace DongHanh.Content.Catalogue;

/// <summary>Assassin, mage and warrior.</summary>
public enum PetClass
{
    SATTHU,
    PHAPSU,
    CHIENBINH,
}
