namespace DongHanh.Client.Items;

/// <summary>A divine weapon or a mount: equipment with bonuses on top of its stats.</summary>
public sealed class ItemOtherRespones : InventoryItemRespones
{
    public int DamageBuff;
    public int ArmorBuff;
    public int HPBuff;
    public int MPBuff;
}
