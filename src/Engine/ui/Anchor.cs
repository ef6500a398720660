namespace DongHanh.Engine.UI;

/// <summary>Where a widget sits in the room that it is given: per axis from 0 (left, bottom) to 1, or null to fill it.</summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static readonly Anchor Fill = new(null, null);
    public static readonly Anchor Centre = new(0.5f, 0.5f);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor BottomRight = new(1, 0);
    public static readonly Anchor AlongTop = new(null, 1);
    public static readonly Anchor AlongMiddle = new(null, 0.5f);
    public static readonly Anchor AlongBottom = new(null, 0);
}
