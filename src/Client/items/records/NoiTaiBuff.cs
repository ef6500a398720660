namespace DongHanh.Client.Items;

/// <summary>The inner buff that a piece of equipment carries in its attributes.</summary>
public sealed class NoiTaiBuff
{
    public int LV;
    public int DAMAGE;
    public int ARMOR;
    public int HP;
    public int MP;
    public string Description = "";
}
