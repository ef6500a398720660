/*
 * Settles the fight between a pet and the foe summoned for its tribulation. When the foe falls,
 * Reward advances the pet's Ascent, heals it and grants experience; when the pet falls, it is
 * knocked out for a while and the foe dismissed. A forfeit only dismisses the foe. The
 * registration is spent before the battle starts, so no outcome here touches it.
 */
namespace DongHanh.LocalServer;

/// <summary>The battle of a tribulation. Its foe leaves with it, whoever wins.</summary>
sealed class Trial(World world, Monster foe) : Battle(world, foe, Field.Before(foe.Position))
{
    const int RevivalSeconds = 15;

    public static void Dismiss(Monster foe) => foe.Room.Broadcast("DIE", new { ID = foe.Id });

    protected override void Defeat(Fighter loser, IReadOnlyList<Fighter> victors)
    {
        // A loser that is no PetFighter is the foe, which makes the first victor the pet.
        if (loser is not PetFighter fallen)
        {
            Reward((PetFighter)victors[0]);
            return;
        }

        World.Feature<Revival>().KnockOut(fallen, RevivalSeconds);
        fallen.Player.Send("THONG_BAO", new { mes = "Độ kíp thất bại. Hãy luyện thêm rồi đăng ký lại." });
        Dismiss(foe);
    }

    protected override void Forfeit(Fighter deserter, IReadOnlyList<Fighter> victors) => Dismiss(foe);

    static void Reward(PetFighter victor)
    {
        var (pet, ascent) = (victor.Pet, victor.Pet.State<Ascent>());
        // Read before the count goes up, because Next is looked up by Passed: afterwards it would
        // be the following ordeal, or a refusal after the last.
        var ordeal = ascent.Next;
        ascent.Passed++;
        // Healed after the count has gone up, as the ordeal just passed already adds to the pet's
        // stats.
        pet.Heal();
        // A whole level, as the question before the fight promises.
        Spoils.Teach(victor, pet.ExpNeeded - Math.Min(pet.Exp, 0));
        victor.Player.Send(
            "THONG_BAO",
            new { mes = $"{Escape(pet.Name)} đã vượt qua {ordeal.Name}: chỉ số +{ordeal.Percent}%!" }
        );
    }
}
