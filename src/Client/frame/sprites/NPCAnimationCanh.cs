namespace DongHanh.Client.Frame;

/// <summary>Wings, which move in time with the body that wears them. Once hidden, they stay away until given frames again.</summary>
public sealed class NPCAnimationCanh : SpriteRenderer
{
    readonly FrameLoop idleFrames = new();

    /// <summary>Two frames belong to the body's two; any other number is a cycle of its own.</summary>
    public bool IsCanhTowFrame => idleFrames.Frames.Count == 2;

    /// <summary>Null changes nothing.</summary>
    public void SetSprite(IReadOnlyList<Sprite>? sprites)
    {
        if (sprites is null)
            return;

        idleFrames.Frames = [.. sprites];
        idleFrames.Index = 0;
        Sprite = idleFrames.Current;
        SetActive(true);
        Show();
    }

    /// <param name="frameIndex">The frame that the body shows.</param>
    public void SetIndexFrame(int frameIndex)
    {
        if (!IsOnScreen)
            return;

        if (IsCanhTowFrame)
            idleFrames.Index = frameIndex;
        Sprite = idleFrames.Step();
    }

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;

    protected override void OnHidden()
    {
        idleFrames.Frames = [];
        Sprite = null;
        SetActive(false);
    }
}
