namespace DongHanh.Client.Frame;

/// <summary>Lets its content spring up each time it is shown. Only the picture moves: it can be clicked at once.</summary>
public sealed class PopIn(params ReadOnlySpan<Node> children) : Widget(children)
{
    const float Seconds = 0.14f;

    float shownAt;

    protected override void OnShown() => shownAt = Time.Now;

    protected override Matrix3x2 Flourish()
    {
        var left = 1 - Math.Min(1, (Time.Now - shownAt) / Seconds);
        return Matrix3x2.CreateScale(1 - 0.1f * left * left, WorldPosition);
    }
}
