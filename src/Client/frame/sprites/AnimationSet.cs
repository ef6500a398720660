namespace DongHanh.Client.Frame;

/// <summary>Lists of frames in play order, by the name of their animation.</summary>
public sealed class AnimationSet : Dictionary<string, IReadOnlyList<Sprite>>
{
    public AnimationSet() { }

    /// <param name="frames">The sprites of an atlas.</param>
    /// <param name="animationOf">From the name of a frame to that of its animation; null drops the frame.</param>
    public AnimationSet(IEnumerable<Sprite> frames, Func<string, string?> animationOf)
    {
        foreach (var animation in frames.GroupBy(frame => animationOf(frame.Name)))
            if (animation.Key is not null)
                Add(animation.Key, SpriteManager.InPlayOrder(animation));
    }

    /// <summary>Empty for an animation that the set does not have.</summary>
    public IReadOnlyList<Sprite> Frames(string animation) => TryGetValue(animation, out var frames) ? frames : [];
}
