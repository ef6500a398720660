/*
 * Steps through its frames when AnimationManager calls UpdateAnimation, for which it is registered
 * only while shown.
 */
namespace DongHanh.Client.Frame;

/// <summary>A figure on a screen that loops through its frames.</summary>
public sealed class AnimationUIAvatar : Image
{
    readonly FrameLoop idleFrames = new();
    readonly FramePace pace = new();

    public float FPS { get; set; } = GameSetting.FPS;

    /// <summary>Null changes nothing.</summary>
    public void SetSprite(IReadOnlyList<Sprite>? sprites)
    {
        if (sprites is null)
            return;

        // Copies the list but keeps the index, which Current wraps: index 5 in a new list of 4
        // shows frame 1.
        Upcoming = idleFrames.Frames = [.. sprites];
        Sprite = idleFrames.Current;
    }

    public void UpdateAnimation(float now)
    {
        if (idleFrames.Frames.Count > 1 && pace.IsDue(now, FPS))
            Sprite = idleFrames.Step();
    }

    protected override void OnShown() => AnimationManager.animationUIAvatars.Add(this);

    protected override void OnHidden() => AnimationManager.animationUIAvatars.Remove(this);
}
