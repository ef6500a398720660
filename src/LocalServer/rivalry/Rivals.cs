namespace DongHanh.LocalServer;

/// <summary>What duels and PK fights have in common.</summary>
static class Rivals
{
    /// <summary>Why two players cannot fight, worded for the first; null when they can.</summary>
    public static string? Hindrance(Player challenger, Player? rival) =>
        rival?.Room != challenger.Room ? "Người chơi không còn ở đây."
        : rival == challenger ? "Bạn không thể đấu với chính mình."
        : PetFighter.Hindrance(challenger) is { } own ? own
        : PetFighter.Hindrance(rival) is { } theirs ? $"{Escape(rival.Character.Name)}: {theirs}"
        : null;

    /// <param name="stage">Makes the battle from the defender and the field.</param>
    public static void Fight(Player challenger, Player rival, Func<PetFighter, Field, Battle> stage)
    {
        // A resident has seen to its pet since its last fight.
        if (rival.IsResident)
            rival.Character.RequirePet().Heal();

        var field = Field.Near(challenger, hasTwoOwners: true);
        stage(new(rival), field).Join(new(challenger));
        challenger.Character.World.Feature<Wildlife>().Clear(challenger.Room, field.Ring);
    }
}
