namespace DongHanh.Client.Frame;

/// <summary>The frame rate, smoothed.</summary>
public sealed class UIFPS : Label
{
    float frameSeconds = Time.Delta;
    int shown = -1;

    public UIFPS() => (Style, TextAlign, Wrap, ShrinkToFit) = (TextStyles.Caption, TextAlign.Right, false, true);

    protected override void OnFrame()
    {
        frameSeconds += (Time.Delta - frameSeconds) * 0.1f;
        // A new text only when the figure changes, so that a steady rate costs its frames nothing.
        var rate = (int)MathF.Round(Ratio.Of(1, frameSeconds));
        if (rate == shown)
            return;

        shown = rate;
        Text = $"{rate} fps";
    }
}
