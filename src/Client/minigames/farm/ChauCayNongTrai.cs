namespace DongHanh.Client.MiniGames;

/// <summary>A pot. Its place is counted from the farm's controller.</summary>
public sealed class ChauCayNongTrai
{
    public int ID;
    public string IconID = "";
    public bool IsInKho;
    public float X;
    public float Y;

    public Vector2 GetPos() => new(X, Y);
}
