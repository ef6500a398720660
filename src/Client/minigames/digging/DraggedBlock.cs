namespace DongHanh.Client.MiniGames;

/// <summary>A block of the HUD that follows the pointer while it is dragged, so that it can be moved off what it hides.</summary>
public sealed class DraggedBlock : Widget
{
    public DraggedBlock(params ReadOnlySpan<Node> children)
        : base(children) => IsDraggable = true;

    protected override void OnDrag(Vector2 delta) => this.MoveTo(Stage.Current.Input.Pointer.OnCanvas);
}
