namespace DongHanh.Client.Frame;

/// <summary>An image that steps itself through its frames, from the first each time that it is shown.</summary>
public sealed class AnimationUI : Image
{
    readonly FrameLoop animations = new();
    readonly FramePace pace = new();

    public float FPS { get; set; } = GameSetting.FPS;

    public void SetAvatar(IReadOnlyList<Sprite>? ani)
    {
        animations.Frames = [.. ani ?? []];
        Sprite = animations.Current;
    }

    public void UpdateAnimation() => Sprite = animations.Step() ?? Sprite;

    protected override void OnFrame()
    {
        if (pace.IsDue(Time.Now, FPS))
            UpdateAnimation();
    }

    protected override void OnHidden() => animations.Index = 0;
}
