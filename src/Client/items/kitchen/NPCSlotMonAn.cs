namespace DongHanh.Client.Items;

/// <summary>The price of the kitchen's next slot.</summary>
public sealed class NPCSlotMonAn
{
    public int SoSlot;
    public int Price;
    public MoneyType TypeMoney;
}
