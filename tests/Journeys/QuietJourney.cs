namespace DongHanh.Journeys;

/// <summary>
/// Each test on a server of its own with nobody else on its maps, so that what the player sees is all of the player's doing.
/// </summary>
public abstract class QuietJourney : IDisposable
{
    // Rolls that win every chance above nothing, and that lose every chance short of a sure one.
    protected const double Lucky = 0;
    protected const double Unlucky = 0.999;

    protected readonly LiveWire wire = new(options => options with { HasResidents = false });

    protected void LoadDice(double roll) => wire.Run(world => world.Dice.Loaded = roll);

    public void Dispose() => wire.Dispose();
}
