namespace DongHanh.LocalServer;

/// <summary>A pet whose owner stands still on purpose gets its health and mana back, a share each second.</summary>
sealed class Resting
{
    const int SecondsToFull = 10;

    readonly Dictionary<Player, Vector2> spots = [];

    /// <summary>False once there is nothing more to gain.</summary>
    static bool Rest(Player player)
    {
        // The rest that was asked for begins when the pet has come round.
        if (player.Character.CarriedPet is { IsDead: true })
            return true;
        if (PetFighter.Hindrance(player) is not null)
            return false;

        var pet = player.Character.RequirePet();
        var full = pet.Stats;
        if (pet.Hp >= full.Hp && pet.Mp >= full.Mp)
            return false;

        (pet.Hp, pet.Mp) = (Raised(pet.Hp, full.Hp), Raised(pet.Mp, full.Mp));
        player.ShowVitals();
        return true;

        static int Raised(int amount, int most) => Math.Min(most, amount + (most + SecondsToFull - 1) / SecondsToFull);
    }

    [On("HOI_MAU")]
    void Begin(Character me)
    {
        if (me.Player is { } player)
            spots[player] = player.Position;
    }

    [Every(1)]
    void Continue()
    {
        foreach (var (player, spot) in spots)
            if (player.Character.Player != player || player.Position != spot || !Rest(player))
                spots.Remove(player);
    }
}
