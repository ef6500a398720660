namespace DongHanh.Client.Net;

/// <summary>The loose piece of the puzzle. It follows the pointer, but not off its board.</summary>
public sealed class PieceCaptcha : Image
{
    public PieceCaptcha() => BlocksPointer = IsDraggable = true;

    protected override void OnDrag(Vector2 delta)
    {
        var board = (Widget)Parent!;
        Offset = Vector2.Clamp(board.ToLocal(Stage.Current.Input.Pointer.OnCanvas), board.Bounds.Min, board.Bounds.Max);
    }
}
