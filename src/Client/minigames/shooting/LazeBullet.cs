/*
 * Moves a laser sideways by itself once Init has given it a record; before that OnFrame does
 * nothing.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>A laser that sweeps to and fro between two limits until the server takes it away.</summary>
public sealed class LazeBullet : Node
{
    public LazeBullet()
    {
        SortingOrder = WorldOrder.Effects;
        Add(new SpriteRenderer(Art("shooting/laser")));
    }

    public LazeBulletData? data { get; private set; }
    public Vector2 startPos { get; private set; }
    public Vector2 dir { get; private set; }

    public void Init(LazeBulletData d)
    {
        (data, dir, startPos) = (d, new(d.isMoveLeft ? -1 : 1, 0), new(d.x, d.y));
        Position = startPos;
        Scale = new(2 * d.R, Scale.Y);
    }

    protected override void OnFrame()
    {
        if (data is not { } d)
            return;

        Position += dir * d.speed * Time.Delta;
        // Tested after the move, so a frame may overshoot the limit. The direction is set, not
        // flipped: with maxX 3, a laser at 3.2 heads left however many frames it needs to return.
        if (Position.X >= d.maxX)
            dir = new(-1, 0);
        if (Position.X <= d.minX)
            dir = new(1, 0);
    }
}
