namespace DongHanh.Client.Frame;

/// <summary>The body of a player or a mount: it plays the animation of a set that its owner names, at its owner's pace.</summary>
public sealed class AnimationPlayKeyString : SpriteRenderer
{
    readonly FrameLoop loop = new();
    AnimationSet? animations;

    public string currentAnim { get; private set; } = AnimationString.STAND;
    public int indexFrame => loop.Index;

    public void SetAvatar(AnimationSet? data)
    {
        animations = data;
        SetKeyAni(currentAnim);
        Sprite = loop.Current ?? Sprite;
        Show();
    }

    public void SetKeyAni(string ani)
    {
        currentAnim = ani;
        loop.Frames = animations?.Frames(ani) ?? [];
    }

    public void UpdateAnimation()
    {
        if (IsOnScreen)
            Sprite = loop.Step() ?? Sprite;
    }

    public void SetFlipX(bool isFlip) => FlipX = isFlip;

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;

    protected override void OnHidden() => loop.Index = 0;
}
