/*
 * Loops a private copy of its frames, stepped by AnimationManager while it is registered there,
 * from OnShown to OnHidden.
 */
namespace DongHanh.Client.Frame;

/// <summary>A sprite of the world that loops through its frames while it is on screen.</summary>
public class NPCAnimation : SpriteRenderer
{
    readonly FrameLoop idleFrames = new();
    readonly List<Sprite> ownFrames = [];
    readonly FramePace pace = new();

    public float FPS { get; set; } = GameSetting.FPS;

    /// <summary>No frames change nothing.</summary>
    public void SetSprite(IReadOnlyList<Sprite>? sprites)
    {
        if (sprites is null or [])
            return;

        ownFrames.Clear();
        ownFrames.AddRange(sprites);
        idleFrames.Frames = ownFrames;
        Sprite = idleFrames.Current;
    }

    /// <summary>
    /// Moves the place without changing the picture: with 4 frames, index 2 makes the next step
    /// show frame 3.
    /// </summary>
    public void SetIndexFrame(int index) => idleFrames.Index = index;

    public void SetFilpX(bool v) => FlipX = v;

    public virtual void UpdateAnimation(float now)
    {
        // The pace is asked before the screen check, so intervals also run off screen, where the
        // frame stays put.
        if (idleFrames.Frames.Count > 1 && pace.IsDue(now, FPS) && IsOnScreen)
            Sprite = idleFrames.Step();
    }

    protected override void OnShown() => AnimationManager.listAnimation.Add(this);

    protected override void OnHidden() => AnimationManager.listAnimation.Remove(this);
}
