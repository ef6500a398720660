/*
 * Settles what a challenge leads to. A beaten challenger's pet is knocked out and the ranks stay;
 * a beaten guard lets Arena.Promote move the challenger up. Desertion only dismisses the guard, so
 * it changes no rank either.
 */
namespace DongHanh.LocalServer;

/// <summary>A challenge in the arena. The guard leaves with the battle, whoever wins; to leave is to lose.</summary>
sealed class ArenaFight(World world, ArenaGuard guard, Field field, string challengerId, string defenderId)
    : Battle(world, guard, field)
{
    const double RevivalSeconds = 5;

    protected override void Defeat(Fighter loser, IReadOnlyList<Fighter> victors)
    {
        var (challenger, defender) = (World.Characters.Get(challengerId), World.Characters.Get(defenderId));
        // The guard is an ArenaGuard, so a PetFighter among the losers is on the challenger's
        // side.
        if (loser is PetFighter fallen)
        {
            World.Feature<Revival>().KnockOut(fallen, RevivalSeconds);
            guard.Dismiss();
            challenger.Notify($"Bạn đã thua {Escape(defender.Name)} ở lôi đài.");
            return;
        }

        var arena = World.Feature<Arena>();
        // Must come before the notice, which reads the new rank.
        arena.Promote(challenger, defender);
        challenger.Notify($"Bạn đã thắng {Escape(defender.Name)}! Hạng lôi đài: {arena.RankOf(challenger)}");
    }

    protected override void Forfeit(Fighter deserter, IReadOnlyList<Fighter> victors) => guard.Dismiss();
}
