namespace DongHanh.Client.Frame;

/// <summary>The dark strip on which a HUD menu unfolds its round buttons.</summary>
public sealed class HudTray : Grid
{
    public HudTray(int columns, params ReadOnlySpan<Node> buttons)
        : base(columns, buttons)
    {
        (Background, Padding, BlocksPointer) = (Surfaces.Tray, new(8, 10), true);
        (CellSize, Gap) = (new(120, 104), 2);
    }
}
