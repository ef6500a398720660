namespace DongHanh.Client.MiniGames;

/// <summary>
/// A digger's hook, hanging from the digger's feet. While it swings the drawn angle runs on by itself and is eased
/// towards the server's; once thrown its head travels at the velocity the server gave until it is back above its origin.
/// </summary>
public sealed class HookMono : Node
{
    public const string Swing = "swing";

    public HookMono()
    {
        SortingOrder = WorldOrder.InFront;
        line = Add(new LineRenderer { Width = 0.06f, Color = Color.Hex("#5a3a22") });
        tfRootHook = Add(new Node { Name = "head" });
        objHookSwing = tfRootHook.Add(new SpriteRenderer(Art("digging/hook")));
        objHookOut = tfRootHook.Add(new SpriteRenderer(Art("digging/hook-open")));
        objHookOut.SetActive(false);
    }

    /// <summary>The drawn angle, in degrees.</summary>
    public float clientAngle { get; private set; }
    public int swingDir { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; private set; }
    public string hookState { get; private set; } = "";
    public float serverAngle { get; private set; }
    public bool hasInitialData { get; private set; }

    /// <summary>How fast the drawn angle is eased towards the server's, in degrees a second.</summary>
    public float ServerBlendSpeed { get; init; } = 15;

    /// <summary>The velocity of a thrown head, in world units a second.</summary>
    public Vector2 dir { get; private set; }

    public Node tfRootHook { get; }
    public LineRenderer line { get; }
    public SpriteRenderer objHookSwing { get; }
    public SpriteRenderer objHookOut { get; }

    protected override void OnStarted() => line.Span(Vector2.Zero, tfRootHook.Position);

    protected override void OnShown()
    {
        (hasInitialData, hookState) = (false, "");
        tfRootHook.Position = Vector2.Zero;
        tfRootHook.Rotation = 0;
        line.Span(Vector2.Zero, Vector2.Zero);
        ShowSwinging(true);
    }

    public void OnReceiveServerUpdate(
        float sAngle,
        int sDir,
        float sSpeed,
        string sState,
        float vx,
        float vy,
        float x,
        float y
    )
    {
        (hookState, serverAngle, swingDir, speed, dir) = (sState, sAngle, sDir, sSpeed, new(vx, vy));
        if (!hasInitialData)
            (hasInitialData, clientAngle) = (true, sAngle);
        if (hookState != Swing)
            return;

        tfRootHook.Position = new(x, y);
        line.Span(Vector2.Zero, tfRootHook.Position);
        ShowSwinging(true);
    }

    protected override void OnFrame()
    {
        if (!hasInitialData)
            return;

        if (hookState == Swing)
        {
            clientAngle = Blend(
                clientAngle + speed * swingDir * Time.Delta,
                serverAngle,
                ServerBlendSpeed * Time.Delta
            );
            tfRootHook.Rotation = clientAngle;
        }
        else if (tfRootHook.Position.Y <= 0)
        {
            tfRootHook.WorldPosition += dir * Time.Delta;
            line.Span(Vector2.Zero, tfRootHook.Position);
        }
    }

    /// <summary>
    /// Moves an angle by at most a step towards another, the short way round: from 350 towards 10 it goes up through 360.
    /// A difference smaller than the step is closed at once.
    /// </summary>
    public static float Blend(float from, float to, float step)
    {
        var difference = ((to - from) % 360 + 360) % 360;
        if (difference > 180)
            difference -= 360;
        return difference > -step && difference < step ? to : from + Math.Sign(difference) * step;
    }

    public void SetHookOut() => ShowSwinging(false);

    void ShowSwinging(bool isSwinging)
    {
        objHookSwing.SetActive(isSwinging);
        objHookOut.SetActive(!isSwinging);
    }
}
