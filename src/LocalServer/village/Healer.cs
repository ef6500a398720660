/*
 * Heals the carried pet outside a fight for gold or gems, with the checks placed before the
 * payment so that a refusal costs nothing.
 */
namespace DongHanh.LocalServer;

/// <summary>Restores the carried pet at once, and wakes it if it has fallen.</summary>
sealed class Healer
{
    [On("HOI_MAU_GOLD_COIN")]
    static object Heal(Player player, Character me, Currency value)
    {
        Require(value is Currency.GOLD or Currency.COIN, "Thầy lang chỉ nhận vàng hoặc ngọc.");
        Require(player.Activity != Activity.WAIT, "Đang trong trận đấu.");
        var pet = me.RequirePet();
        var full = pet.Stats;
        Require(pet.Hp < full.Hp || pet.Mp < full.Mp, "Pet vẫn đang khỏe mạnh.");
        // The price is looked up by the currency's name, so GOLD reads GOLD_HOI_MAU.
        me.Pay(Price.Of($"{value}_HOI_MAU"));
        pet.Heal();
        player.ShowVitals();
        me.Notify("Pet đã hồi phục hoàn toàn.");
        return new { result = true };
    }
}
