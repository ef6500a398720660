namespace DongHanh.Client.Frame;

/// <summary>The frame rate, smoothed.</summary>
public sealed class UIFPS : Label
{
    float frameSeconds = Time.Delta;

    public UIFPS() => (Style, TextAlign, Wrap, ShrinkToFit) = (TextStyles.Caption, TextAlign.Right, false, true);

    protected override void OnFrame()
    {
        frameSeconds += (Time.Delta - frameSeconds) * 0.1f;
        Text = $"{Ratio.Of(1, frameSeconds):0.} fps";
    }
}
