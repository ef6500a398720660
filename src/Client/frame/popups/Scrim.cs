namespace DongHanh.Client.Frame;

/// <summary>Dims what lies behind its children and keeps the pointer from it.</summary>
public sealed class Scrim : Widget
{
    public Scrim(params ReadOnlySpan<Node> children)
        : base(children) => BlocksPointer = true;

    protected override void OnDraw(DrawList list) => list.Fill(Bounds, Palette.Dim);
}
