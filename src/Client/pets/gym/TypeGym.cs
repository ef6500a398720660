namespace DongHanh.Client.Pets;

/// <summary>Training strength, toughness or wisdom, then washing each of them; sent by name.</summary>
public enum TypeGym
{
    TAPSUCMANH,
    TAPGIAP,
    TAPMAU,
    TAYSUCMANH,
    TAYGIAP,
    TAYMAU,
}
