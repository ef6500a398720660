namespace DongHanh.LocalServer;

/// <summary>What a feature keeps of one round of an event. The next round begins with a new one (<see cref="OpenEvents.RoundOf"/>).</summary>
public abstract class EventRound
{
    public DateTimeOffset Ends { get; set; }
}
