namespace DongHanh.Client.MiniGames;

/// <summary>
/// A shot that circles in towards its target: the circle's centre slides from the start along the line to the target
/// and on half as far again, while its radius shrinks from the whole distance to nothing.
/// </summary>
public sealed class BezierCurveSkill : Node
{
    const float FullTurn = 6.2831855f;

    public BezierCurveSkill()
    {
        SortingOrder = WorldOrder.Effects;
        Add(new SpriteRenderer(Art("shooting/spiral")));
    }

    public BezierCurveData? data { get; private set; }
    public Vector2 startPos { get; private set; }
    public Vector2 targetPos { get; private set; }
    public float elapsed { get; private set; }

    public void Init(BezierCurveData d)
    {
        (data, startPos, targetPos, elapsed) = (d, new(d.startPosX, d.startPosY), new(d.targetPosX, d.targetPosY), 0);
        Scale = new(d.R);
        Fly(0);
    }

    protected override void OnFrame() => Fly(Time.Delta);

    void Fly(float delta)
    {
        if (data is not { } d)
            return;

        elapsed += delta;
        var t = d.flyTime <= 0 ? 1 : Math.Min(elapsed / d.flyTime, 1);
        WorldPosition = GetBezierPoint(t);
    }

    public Vector2 GetBezierPoint(float t)
    {
        var span = targetPos - startPos;
        var distance = span.Length();
        // The server never sends a spiral without length; one that comes stays where it starts.
        if (distance == 0)
            return startPos;

        var angle = (data?.loopCount ?? 0) * FullTurn * t;
        return startPos
            + span / distance * (1.5f * distance * t)
            + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ((1 - t) * distance);
    }
}
