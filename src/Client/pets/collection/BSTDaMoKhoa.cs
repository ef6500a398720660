namespace DongHanh.Client.Pets;

/// <summary>An entry of the collection book, and how often the player has unlocked it.</summary>
public sealed class BSTDaMoKhoa
{
    public int IDBST;
    public int SoLanMoKhoa;
}
