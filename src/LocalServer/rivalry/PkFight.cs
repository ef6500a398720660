namespace DongHanh.LocalServer;

/// <summary>A fight that nobody agreed to. The loser pays by its PK points, even if it runs away.</summary>
sealed class PkFight(World world, PetFighter defender, Field field) : Battle(world, defender, field)
{
    const int RevivalSeconds = 10;
    const int SecondsPerPoint = 60;
    const int ExpPercentPerPoint = 25;
    const int MostPointsCounted = 8;

    protected override void Defeat(Fighter loser, IReadOnlyList<Fighter> victors)
    {
        var (beaten, winner) = ((PetFighter)loser, (PetFighter)victors[0]);
        var points = Math.Min(beaten.Owner.State<PkRecord>().Points, MostPointsCounted);
        World
            .Feature<Revival>()
            .KnockOut(beaten, RevivalSeconds + SecondsPerPoint * points, ExpPercentPerPoint * points);
        World.Feature<Bounties>().Collect(winner.Owner, beaten.Owner);
    }
}
