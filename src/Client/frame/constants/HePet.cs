namespace DongHanh.Client.Frame;

/// <summary>The element of a pet.</summary>
public enum HePet
{
    KIM = 0,
    MOC = 1,
    THUY = 2,
    HOA = 3,
    THO = 4,
    ANHSANG = 5,
    BONGTOI = 6,
}
