namespace DongHanh.Client.Frame;

/// <summary>A picture on a screen that loops through its own copy of some frames, from the first each time it is shown.</summary>
public sealed class AnimationUI : Image
{
    readonly FrameLoop animations = new();
    readonly FramePace pace = new();

    public float FPS { get; set; } = GameSetting.FPS;

    public IReadOnlyList<Sprite> Frames => animations.Frames;

    public void SetAvatar(IReadOnlyList<Sprite> ani)
    {
        (Upcoming, animations.Index) = (animations.Frames = [.. ani], 0);
        Sprite = animations.Current;
    }

    protected override void OnFrame()
    {
        if (animations.Frames.Count > 0 && pace.IsDue(Time.Now, FPS))
            Sprite = animations.Step();
    }

    protected override void OnHidden()
    {
        animations.Index = 0;
        Sprite = animations.Current;
    }
}
