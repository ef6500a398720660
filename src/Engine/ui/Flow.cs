namespace DongHanh.Engine.UI;

/// <summary>A widget that puts its children side by side.</summary>
public abstract class Flow(ReadOnlySpan<Node> children) : Widget(children)
{
    public float Gap
    {
        get;
        set => Change(ref field, value);
    } = 12;

    /// <summary>Where the children go when they do not fill the widget: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify
    {
        get;
        set => Change(ref field, value);
    }

    protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);
}
