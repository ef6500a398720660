namespace DongHanh.Client.Frame;

/// <summary>The stand-in for a HUD widget that the player drags in the layout editor.</summary>
public sealed class ItemChinhViTriButton : Widget
{
    // Between the caption and the sides of the frame.
    const float CaptionRoom = 8;

    readonly Vector2 home;

    public ItemChinhViTriButton(ItemLoadViTriButton original)
    {
        (Name, home) = (original.Node.Name, original.HomePlace);
        (Background, Anchor, BlocksPointer, IsDraggable) = (Surfaces.SelectedCard, Anchor.BottomLeft, true, true);
        // As large as the widget it stands for, and wider where its caption is: the caption stands inside the frame's
        // lower edge, where the quick slots stacked close leave it room.
        (MinSize, Height, Padding) = (original.Widget.Size, original.Widget.Size.Y, new(CaptionRoom, 0));
        Add(Icon(original.Icon, 56).At(Anchor.Top, 0, -2));
        Add(Outlined(original.Caption).At(Anchor.Bottom, 0, 2));
    }

    public bool IsChange { get; private set; }

    protected override void OnShown()
    {
        IsChange = false;
        this.MoveTo(
            StoredPlace.Read(StoredPlace.KeyOf(this)) is { } place && Stage.Current.Canvas.Bounds.Contains(place)
                ? place
                : home
        );
    }

    protected override void OnDrag(Vector2 delta)
    {
        IsChange = true;
        this.MoveTo(Stage.Current.Input.Pointer.OnCanvas);
    }
}
