namespace DongHanh.Client.Events;

/// <summary>
/// Glides toward the positions that the server sends about a tenth of a second apart. A new target starts from wherever
/// the object is, so a steady stream of them is one steady motion.
/// </summary>
public sealed class OngMovePosition : Component
{
    public const float PositionUpdateInterval = 0.1f;

    public SpriteRenderer? spriteRenderer { get; private set; }

    /// <summary>The player the object faces; null for none.</summary>
    public Node? playerTarget { get; private set; }

    public Vector2 startPosition { get; private set; }
    public Vector2 targetPosition { get; private set; }
    public float elapsedTime { get; private set; }

    /// <summary>The z of the server is not ours: the object stays in its plane.</summary>
    public void SetTargetPosition(float x, float y, float z = 0)
    {
        startPosition = Node.WorldPosition;
        targetPosition = new(x, y);
        elapsedTime = 0;
    }

    public void SetPlayerTarget(Node? target)
    {
        playerTarget = target;
        SetFace();
    }

    /// <summary>Mirrored exactly while the target stands to the right.</summary>
    public void SetFace()
    {
        if (playerTarget is not null && spriteRenderer is not null)
            spriteRenderer.FlipX = playerTarget.WorldPosition.X > Node.WorldPosition.X;
    }

    protected override void OnCreated() =>
        spriteRenderer = Node as SpriteRenderer ?? Node.Children.OfType<SpriteRenderer>().FirstOrDefault();

    protected override void OnShown()
    {
        startPosition = targetPosition = Node.WorldPosition;
        elapsedTime = PositionUpdateInterval;
    }

    protected override void OnFrame()
    {
        SetFace();
        // Once there, the node is left alone: a pooled actor must be free to be placed on the next map.
        if (elapsedTime >= PositionUpdateInterval)
            return;

        elapsedTime += Time.Delta;
        var t = Math.Clamp(elapsedTime / PositionUpdateInterval, 0, 1);
        Node.WorldPosition = startPosition + (targetPosition - startPosition) * t;
    }
}
