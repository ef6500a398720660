/*
 * Carries the server's price for removing one PK point to NPCTayPK.
 */
namespace DongHanh.Client.World;

public sealed class NPCPriceTayPK
{
    public int SoLuotTayTrongNgay;
    public int Price;
    public MoneyType TypeMoney;
}
