/*
 * Animates one cast from throw to reel-in, driven by OnFrame. SetQuangCau starts it, with the line
 * drawn as a curve; SetKeoCau or StopAni ends that phase, after which the line is straight and the
 * float moves towards PositionNext. SetStopKeoCau or KeoCa sends the float to the rod's tip, where
 * EndCau hides line and float. Line points and float positions are relative to this node, so its
 * own WorldPosition is subtracted from world positions.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>
/// The rod in a fisher's hands: a cast draws the line as a curve out to the water, then the float drifts about its resting
/// point until it is reeled back to the rod's tip.
/// </summary>
public sealed class GifCamTayCauCa : Node
{
    const float LineWidth = 0.03f;
    static readonly Vector2 vectorLechPhao = new(0, 0.06f);

    /// <summary>
    /// Gates OnFrame: SetQuangCau sets it and EndCau clears it, so outside a cast no frame moves
    /// the line or the float.
    /// </summary>
    bool isStepping;

    public GifCamTayCauCa()
    {
        SortingOrder = WorldOrder.InFront;
        trangGifCamTay = Add(new Node { Name = "rod" });
        trangGifCamTay.Add(new SpriteRenderer(Art("fishing/rod")));
        var tip = trangGifCamTay.Add(new Node { Name = "tip", Position = new(1.1f, 1.5f) });
        ViTriPhaoEnd = Add(new Node { Name = "rest", Position = new(3.2f, -0.6f) });
        lineRenderer = Add(new LineRenderer { Color = Color.Hex("#f6f0e0") });
        Phao = Add(new PhaoCau());
        // The order matters: P0 reads the tip as the first entry, and the straight line runs from
        // there to the float.
        positionRendererLineCau = [tip, Phao];
        animatorCanCau = trangGifCamTay.AddComponent(
            new Animator
            {
                Resting = "idle",
                ["idle"] = new(2, t => trangGifCamTay.Rotation = 2 * Ease.Wave(t)) { Loops = true },
                ["QuangCau"] = new(0.5f, t => trangGifCamTay.Rotation = -25 * Ease.Arc(t)),
                ["KeoCau"] = new(0.6f, t => trangGifCamTay.Rotation = 10 * Ease.Wave(t)) { Loops = true },
                ["StopKeoCau"] = new(0.4f, t => trangGifCamTay.Rotation = 30 * Ease.Arc(t)),
            }
        );
    }

    public LineRenderer lineRenderer { get; }
    public IReadOnlyList<Node> positionRendererLineCau { get; }
    public PhaoCau Phao { get; }
    public Node ViTriPhaoEnd { get; }
    public Node trangGifCamTay { get; }
    public Animator animatorCanCau { get; }
    public Animator animatorPhao => Phao.ani;

    /// <summary>The cast's curve: from the rod's tip, over a point above the water, to the resting point.</summary>
    public Vector2 P0 => positionRendererLineCau[0].WorldPosition - WorldPosition;
    /// <summary>
    /// The control point, which the curve does not touch: lying 1.8 above the midpoint of the ends,
    /// it lifts the curve's middle by half of that, 0.9.
    /// </summary>
    public Vector2 P1 => (P0 + P2) / 2 + new Vector2(0, 1.8f);
    public Vector2 P2 => ViTriPhaoEnd.Position;

    public int numPoints { get; init; } = 30;
    public List<Vector2> positions { get; } = [];
    public float timeMove { get; private set; }
    public float TimeMaxChangPhao { get; init; } = 4;
    public Vector2 PositionNext { get; private set; }
    /// <summary>
    /// Units a second: 1 while the float drifts, 2 once it is being reeled in.
    /// </summary>
    public float speedKeoCa { get; private set; } = 1;
    public bool IsQuangCau { get; private set; }
    public bool IsKeoCa { get; private set; }
    public string IDPlayer { get; private set; } = "";
    public Node? transformPlayerAniT { get; private set; }

    protected override void OnStarted()
    {
        lineRenderer.Width = LineWidth;
        lineRenderer.SetActive(false);
        Phao.SetActive(false);
        PositionNext = P2;
        isStepping = false;
    }

    public void SetGif(string IDGif, Node pAniT, string idPlayer)
    {
        (IDPlayer, transformPlayerAniT) = (idPlayer, pAniT);
        trangGifCamTay.SetActive(true);
    }

    public void SetQuangCau()
    {
        (IsQuangCau, IsKeoCa, isStepping, speedKeoCa) = (true, false, true, 1);
        PositionNext = P0;
        Phao.Position = P0;
        Phao.SetActive(true);
        // Starting at the limit lets the float pick a drift target in the first frame after the
        // curve phase, instead of waiting out another TimeMaxChangPhao.
        timeMove = TimeMaxChangPhao;
        lineRenderer.SetActive(true);
        // All the points start at the tip, so the line has no length until the first frame draws
        // the curve.
        lineRenderer.Points = [.. Enumerable.Repeat(P0, numPoints)];
        animatorCanCau.Enabled = animatorPhao.Enabled = true;
        animatorCanCau.Play("QuangCau");
        animatorPhao.Play("QuangCau");
    }

    protected override void OnFrame()
    {
        if (!isStepping)
            return;

        timeMove += Time.Delta;
        if (IsQuangCau)
        {
            Phao.Position = P2 - vectorLechPhao;
            DrawLineCurve();
            return;
        }

        lineRenderer.Points = [.. positionRendererLineCau.Select(point => point.WorldPosition - WorldPosition)];
        var (offset, step) = (PositionNext - Phao.Position, speedKeoCa * Time.Delta);
        // A step that would reach or pass the target lands on it. This stops the float from
        // overshooting, and keeps Normalize from a zero offset, which would give NaN.
        Phao.Position = offset.Length() <= step ? PositionNext : Phao.Position + Vector2.Normalize(offset) * step;

        // The tip moves as the rod turns, so the target is set anew each frame and used from the
        // next one. The squared distance of 0.01 means the float counts as home within 0.1 units.
        if (IsKeoCa)
        {
            (PositionNext, speedKeoCa) = (P0, 2);
            if (Vector2.DistanceSquared(Phao.Position, P0) <= 0.01f)
                EndCau();
        }
        else if (timeMove > TimeMaxChangPhao)
        {
            var random = Stage.Current.Random;
            timeMove = 0;
            // Offsets are taken from the resting point, not from the float, so the drift does not
            // add up and carry it away.
            PositionNext = P2 + new Vector2(random.Next(-1, 1), random.Next(-1, 1));
        }
    }

    /// <summary>Samples the cast's curve, from just past the tip to the resting point.</summary>
    public void DrawLineCurve()
    {
        positions.Clear();
        // With 30 points, t runs from 1/30 to exactly 1, which is P2. The cast to float is needed,
        // as integer division would give 0 for all but the last.
        for (var j = 1; j <= numPoints; j++)
            positions.Add(CalculateCubicBezierPoint((float)j / numPoints, P0, P1, P2));
        lineRenderer.Points = [.. positions];
    }

    /// <summary>A point of the quadratic curve through the three, despite its name.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 point0, Vector2 point1, Vector2 point2)
    {
        // The weights u², 2ut and t² add up to 1: t = 0 gives point0, t = 1 gives point2, and t =
        // 0.5 takes a quarter, a half and a quarter.
        var u = 1 - t;
        return u * u * point0 + 2 * u * t * point1 + t * t * point2;
    }

    public void SetKeoCau()
    {
        animatorCanCau.Enabled = true;
        animatorCanCau.Play("KeoCau");
        lineRenderer.Points = [P0, Phao.Position];
        // Aiming the float at its own place holds it still until OnFrame picks a drift target or
        // the reel-in begins.
        PositionNext = Phao.Position;
        IsQuangCau = false;
    }

    /// <param name="IsTruot">The fish got away.</param>
    public void SetStopKeoCau(bool IsTruot)
    {
        // Takes effect only once IsQuangCau is false, because OnFrame returns early while the
        // curve is drawn.
        IsKeoCa = true;
        animatorCanCau.Trigger("StopKeoCau");
        animatorPhao.Play(IsTruot ? "KeoKoCa" : "KeoCoCa");
    }

    /// <summary>
    /// Reels in as SetStopKeoCau does, but with the float's animator off and no clip for a catch or
    /// a miss.
    /// </summary>
    public void KeoCa()
    {
        animatorPhao.Enabled = false;
        IsKeoCa = true;
    }

    public void StopAni()
    {
        // Stops the rod's motion and the curve phase but leaves isStepping alone, so the float can
        // go on moving.
        animatorCanCau.Enabled = false;
        IsQuangCau = false;
        lineRenderer.Points = [P0, Phao.Position];
    }

    public void EndCau()
    {
        lineRenderer.SetActive(false);
        Phao.SetActive(false);
        PositionNext = P2;
        isStepping = false;
    }
}
