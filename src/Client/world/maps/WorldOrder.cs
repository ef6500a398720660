namespace DongHanh.Client.World;

/// <summary>The sorting orders of the world. Within one order, whatever stands lower on the map is in front.</summary>
public static class WorldOrder
{
    public const int Ground = 0;

    /// <summary>Decks, rings and marks that are walked over.</summary>
    public const int Flat = 1;

    /// <summary>Scenery, people and creatures.</summary>
    public const int Standing = 5;
    public const int InFront = 6;
}
