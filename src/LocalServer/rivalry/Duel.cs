namespace DongHanh.LocalServer;

/// <summary>A friendly match: the winner takes the stakes, and the loser's pet is soon on its feet. To leave is to lose.</summary>
sealed class Duel(World world, PetFighter defender, Field field) : Battle(world, defender, field)
{
    const double RevivalSeconds = 3;

    protected override void Defeat(Fighter loser, IReadOnlyList<Fighter> victors)
    {
        World.Feature<Revival>().KnockOut((PetFighter)loser, RevivalSeconds);
        Forfeit(loser, victors);
    }

    protected override void Forfeit(Fighter deserter, IReadOnlyList<Fighter> victors)
    {
        var (winner, loser) = (((PetFighter)victors[0]).Owner, ((PetFighter)deserter).Owner);
        if (Stakes.Release(winner) + Stakes.Release(loser) is > 0 and var pot)
            winner.Grant(pot);
        winner.Notify($"Bạn đã thắng {Escape(loser.Name)}!");
        loser.Notify($"Bạn đã thua {Escape(winner.Name)}.");
    }
}
