/*
 * Turns a kill into experience, gems for a boss, and a MonsterKilled event, and gives energy back
 * over time. Award asks other features for their bonus first, then spends the energy, which
 * decides the divisor.
 */
namespace DongHanh.LocalServer;

/// <summary>What a kill brings. Each takes a point of energy, and a tired player's pet learns half as much.</summary>
sealed class Spoils(World world)
{
    const int RestedEnergy = 500;
    const int BossExpFactor = 10;
    const int BossGemsPerLevel = 2;

    static readonly Price Effort = new(1, Currency.NANG_LUONG);

    public void Award(PetFighter victor, Monster monster)
    {
        var me = victor.Owner;
        // Level 10 gives 20 + 120 = 140, or 1400 for a boss.
        var exp = (20 + 12 * monster.Level) * (monster.IsBoss ? BossExpFactor : 1);
        var percent = 100 + world.Publish(new KillReward(me)).ExpPercent;
        // With a bonus of 50 percent, 140 becomes 210 if the point of energy could be paid, and
        // 105 if not.
        Teach(victor, (long)(exp * percent / (TrySpendEnergy(me) ? 100 : 200)));
        if (monster.IsBoss)
            me.Grant(gems: monster.Level * BossGemsPerLevel);
        world.Publish(new MonsterKilled(me, monster.Species, monster.Level) { Position = monster.Position });
    }

    static bool TrySpendEnergy(Character me)
    {
        if (me.Balance(Effort.Currency) < Effort.Amount)
            return false;

        me.Pay(Effort);
        me.Send("CHANGE_NANGLUONG", new { value = -Effort.Amount });
        return true;
    }

    /// <summary>
    /// Experience is added before the event is built, so Lv already shows a level just gained.
    /// </summary>
    public static void Teach(PetFighter victor, long exp)
    {
        var (pet, player) = (victor.Pet, victor.Player);
        pet.GainExp(exp);

        // To the owner alone: a client takes any such event for its own pet's.
        player.Send(
            "ADD_EXP",
            new
            {
                ID = victor.Id,
                Lv = pet.Level,
                exp,
            }
        );
    }

    [Every(60)]
    void RestoreEnergy()
    {
        foreach (var player in world.Rooms.Players)
        {
            // Restoring stops at 500, but a higher balance is left as it is.
            if (player.IsResident || player.Character.Balance(Effort.Currency) >= RestedEnergy)
                continue;

            player.Character.Earn(Effort);
            player.Send("CHANGE_NANGLUONG", new { value = Effort.Amount });
        }
    }
}
