/*
 * Settles how a fight with a wild monster ends: a beaten pet is knocked out, while a beaten
 * monster is buried through Wildlife and pays each victorious pet through Spoils.
 */
namespace DongHanh.LocalServer;

/// <summary>A battle against a monster. Running from one costs nothing but the wounds.</summary>
sealed class Hunt(World world, Monster monster, Field field) : Battle(world, monster, field)
{
    const int ExpLossPercent = 10;
    const int LeastRevivalSeconds = 15;

    protected override void Defeat(Fighter loser, IReadOnlyList<Fighter> victors)
    {
        if (loser is PetFighter pet)
        {
            // A level 20 pet is given 15 + 20 = 35 seconds.
            World.Feature<Revival>().KnockOut(pet, LeastRevivalSeconds + pet.Pet.Level, ExpLossPercent);
            Forfeit(loser, victors);
            return;
        }

        World.Feature<Wildlife>().Bury(monster);
        foreach (var victor in victors.OfType<PetFighter>())
            World.Feature<Spoils>().Award(victor, monster);
    }

    protected override void Forfeit(Fighter deserter, IReadOnlyList<Fighter> victors)
    {
        // A monster that wins returns to full health and mana.
        if (victors.Contains(monster))
            monster.Mend();
    }
}
