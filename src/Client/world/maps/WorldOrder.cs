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

    /// <summary>Name plates and bars, which nothing on the ground may hide.</summary>
    public const int Names = 20;

    /// <summary>Skill effects and floating numbers.</summary>
    public const int Effects = 30;
    public const int Bubbles = 40;

    /// <summary>What stands in the world to be clicked.</summary>
    public const int Menus = 50;

    /// <summary>A menu that the player opened, over every bubble and every menu that opened by itself.</summary>
    public const int Opened = 60;
}
