namespace DongHanh.Client.MiniGames;

/// <summary>A crop in a pot.</summary>
public sealed class CayTrongNongTrai
{
    public int ID;
    public int IDChauCay;
    public string IconIDCayTrong = "";
    public string CreateAt = "";

    /// <summary>From planting to ripe.</summary>
    public float SecondThuHoach;

    /// <summary>The time until it is ripe; negative after that.</summary>
    public TimeSpan GetTime() => CreateAt.ToConvertUTCToLocalTime() + TimeSpan.FromSeconds(SecondThuHoach);

    public bool IsThuHoach() => GetTime() <= TimeSpan.Zero;
}
