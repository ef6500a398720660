namespace DongHanh.Client.Frame;

/// <summary>A button that can be dragged about the screen at any time, and remembers where it was left.</summary>
public class ItemPositionMenu : Button
{
    public ItemPositionMenu(params ReadOnlySpan<Node> children)
        : base(children) => IsDraggable = true;

    protected override void OnDrag(Vector2 delta) => this.MoveTo(Stage.Current.Input.Pointer.OnCanvas);

    protected override void OnDragEnd() => StoredPlace.Write(StoredPlace.KeyOf(this), this);
}
