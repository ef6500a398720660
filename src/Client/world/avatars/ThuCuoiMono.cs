/*
 * Animates a mount and seats its rider. SetFrames comes first, then SetPlayer lifts the rider;
 * hiding the mount sets the rider down again.
 */
namespace DongHanh.Client.World;

/// <summary>The mount under a riding player.</summary>
public sealed class ThuCuoiMono : Node
{
    static readonly Vector2 Seat = new(-0.1f, 0.45f);

    // Mounts are drawn facing left, riders facing right.
    readonly NPCAnimation ani = new() { FlipX = true };
    AnimationSet frames = [];
    PlayerMonoBehaviour? player;
    string action = "";

    public ThuCuoiMono() => Add(ani);

    public void SetFrames(AnimationSet animations)
    {
        (frames, action) = (animations, "");
        // The emptied action differs from this one, so the new frames are shown even if the mount
        // was standing before.
        SetActionMove(AnimationString.STAND);
    }

    public void SetPlayer(PlayerMonoBehaviour rider)
    {
        player = rider;
        MoveFirst();
        rider.Ride(this, Seat);
    }

    public void SetActionMove(string strAni)
    {
        if (action != strAni)
            ani.SetSprite(frames.Frames(action = strAni));
    }

    protected override void OnHidden()
    {
        player?.Ride(null, Vector2.Zero);
        // Forgotten, so that hiding the mount again cannot unseat someone who has since taken
        // another.
        player = null;
        SetActive(false);
    }
}
