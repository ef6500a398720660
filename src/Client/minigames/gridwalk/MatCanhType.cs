namespace DongHanh.Client.MiniGames;

/// <summary>What lies on a cell of the secret scene; it travels as its number.</summary>
public enum MatCanhType
{
    NONE = 0,
    BAG = 1,
    ENEMY = 2,
    RANDOM = 3,
    CLASS_HOA = 4,
    CLASS_THUY = 5,
    CLASS_KIM = 6,
    CLASS_MOC = 7,
    CLASS_THO = 8,
    POINT_END = 9,
    POINT_START = 10,
}
