/*
 * Adds a price to a skill and words the offer, with Terms shared by GetInfo and XacNhanHoc.
 */
namespace DongHanh.Client.Pets;

/// <summary>A skill on offer.</summary>
public sealed class SkillShopRespones : SkillRespones
{
    public int Price;
    public MoneyType TypeMoney;

    string Terms => $"{Price.ToStringN0()}{TypeMoney.ToStringIcon()}<br>{Info}<br>(countdown: {Turn})";

    public override string GetInfo() => $"{Name} - {Terms}";

    public string XacNhanHoc() => $"{Name}x{Terms}";
}
