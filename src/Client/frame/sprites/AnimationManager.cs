/*
 * Walks three static sets in each frame and passes the time to sprites and avatars, which keep
 * their own pace. Pets share one pace and so step together.
 */
namespace DongHanh.Client.Frame;

/// <summary>Steps the looping animations that are shown. They join and leave its lists themselves.</summary>
public sealed class AnimationManager : Manager<AnimationManager>
{
    internal static readonly HashSet<NPCAnimation> listAnimation = [];
    internal static readonly HashSet<AnimationUIAvatar> animationUIAvatars = [];
    internal static readonly HashSet<AnimationPokemonCode> listAnimationPokemonCode = [];

    readonly FramePace petPace = new();

    protected override void OnFrame()
    {
        var now = Time.Now;
        foreach (var animation in listAnimation)
            animation.UpdateAnimation(now);
        foreach (var avatar in animationUIAvatars)
            avatar.UpdateAnimation(now);
        // Asked once per frame, outside the loop: a true answer restarts the interval, so only the
        // first pet would step.
        if (petPace.IsDue(now))
            foreach (var pet in listAnimationPokemonCode)
                pet.UpdateAnimation();
    }
}
