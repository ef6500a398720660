/*
 * Extends the description of a skill with its price, copying the base part from a freshly learned
 * skill of that kind and splitting the price into amount and currency.
 */
namespace DongHanh.LocalServer.Wire;

public sealed record SkillShopRespones : SkillRespones
{
    public SkillShopRespones(SkillKind kind)
        : base(Of(new LearnedSkill(kind))) => (Price, TypeMoney) = kind.Price;

    public int Price { get; }
    public Currency TypeMoney { get; }
}
