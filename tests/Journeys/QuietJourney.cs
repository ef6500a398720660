namespace DongHanh.Journeys;

/// <summary>
/// Each test on a server of its own with nobody else on its maps, so that what the player sees is all of the player's doing.
/// </summary>
public abstract class QuietJourney : IDisposable
{
    protected readonly LiveWire wire = new(options => options with { HasResidents = false });

    public void Dispose() => wire.Dispose();
}
