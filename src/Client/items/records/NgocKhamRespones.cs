namespace DongHanh.Client.Items;

/// <summary>A gem in a list of sockets.</summary>
public sealed class NgocKhamRespones
{
    public int IDItemBase;
    public int Up;
    public string IconID = "";
}
