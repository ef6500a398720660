namespace DongHanh.Client.MiniGames;

/// <summary>A shot that flies straight on from where it would be by now; players' shots are drawn as these too.</summary>
public sealed class LineBullet : Node
{
    public LineBullet(string look)
    {
        SortingOrder = WorldOrder.Effects;
        Add(new SpriteRenderer(Art(look)));
    }

    public LineBulletData? data { get; private set; }
    public Vector2 startPos { get; private set; }
    public Vector2 dir { get; private set; }

    public void Init(LineBulletData d)
    {
        (data, dir, startPos) = (d, new(d.vx, d.vy), new(d.x, d.y));
        Position = startPos + dir * d.speed * d.elapsed;
        Scale = new(2 * d.R);
    }

    protected override void OnFrame()
    {
        if (data is { } d)
            Position += dir * d.speed * Time.Delta;
    }
}
