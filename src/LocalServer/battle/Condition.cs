namespace DongHanh.LocalServer;

/// <summary>What a skill leaves on a fighter for some of that fighter's turns.</summary>
/// <param name="bearer">The one on whom the client draws it: a coop is its thrower's effect, though it holds the victim.</param>
sealed class Condition(Fighter bearer, string effect, int turns)
{
    public double Rage { get; init; }
    public double Dodge { get; init; }

    /// <summary>The fighter loses its turns.</summary>
    public bool Holds { get; init; }

    /// <summary>True when that was its last turn.</summary>
    public bool WearOff()
    {
        if (--turns > 0)
            return false;

        bearer.Room.Broadcast("REMOVE_HIEUSKILL", new { ID = bearer.Id, Name = effect });
        return true;
    }
}
