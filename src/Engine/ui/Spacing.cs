namespace DongHanh.Engine.UI;

/// <summary>How a widget that stands in the world with a sorting order shares the screen with the others.</summary>
public enum Spacing
{
    /// <summary>Steps out from under the canvas's covers and off the labels in front of it, or is left out.</summary>
    Apart,

    /// <summary>
    /// Steps apart as the others do, but is left out while the point it stands on lies under a cover: the tag of a monster
    /// that the HUD hides would step out beside it and read as another's.
    /// </summary>
    WithOwner,

    /// <summary>Placed before every other, so that it steps off the covers alone and the others step off it.</summary>
    Kept,

    /// <summary>Places itself, as a menu does, and lies over the labels: all but the kept ones step off it.</summary>
    Free,
}
