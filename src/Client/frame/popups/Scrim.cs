namespace DongHanh.Client.Frame;

/// <summary>Dims what lies behind its children and keeps the pointer from it; told to let the pointer through, it dims nothing.</summary>
public sealed class Scrim : Widget
{
    public Scrim(params ReadOnlySpan<Node> children)
        : base(children) => BlocksPointer = true;

    protected override void OnDraw(DrawList list)
    {
        if (BlocksPointer)
            list.Fill(Bounds, Palette.Dim);
    }
}
