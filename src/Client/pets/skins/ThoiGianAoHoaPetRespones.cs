namespace DongHanh.Client.Pets;

/// <summary>The carried pet's borrowed look. <see cref="TimeEnd"/> is a server time, empty without one.</summary>
public sealed class ThoiGianAoHoaPetRespones
{
    public string TimeEnd = "";
    public int IDAoHoa;
}
