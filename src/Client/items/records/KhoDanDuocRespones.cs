namespace DongHanh.Client.Items;

/// <summary>An elixir of a pet.</summary>
public sealed class KhoDanDuocRespones
{
    public int ID;
    public int IDItembase;
    public string CurExp = "";
}
