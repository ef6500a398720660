namespace DongHanh.Client.Frame;

/// <summary>Moves a HUD widget clear of a notch or a system bar, and follows when that changes.</summary>
public abstract class SafeArea : Component
{
    Vector2 applied;

    protected abstract Vector2 Shift(Vector2 lowerLeftInPixels);

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        var shift = Shift(Stage.Current.Device.SafeArea.Min) / Stage.Current.Canvas.PixelsPerUnit;
        ((Widget)Node).Offset += shift - applied;
        applied = shift;
    }
}

/// <summary>A widget on the right is moved by the left inset too, so that the HUD stays symmetrical.</summary>
public sealed class SafeAreaX(bool IsLeft = true) : SafeArea
{
    protected override Vector2 Shift(Vector2 lowerLeftInPixels) =>
        new(MathF.Round(lowerLeftInPixels.X) * (IsLeft ? 1 : -1), 0);
}

public sealed class SafeAreaY : SafeArea
{
    protected override Vector2 Shift(Vector2 lowerLeftInPixels) => new(0, lowerLeftInPixels.Y);
}
