/*
 * Moves the local avatar each frame, by the stick, along a path from the server, or towards the
 * server's last position. PlayerMove picks one of these. PosEmit is the anchor they share:
 * predicted and path steps may lead it only by a short distance, while FollowServer walks straight
 * to it.
 */
namespace DongHanh.Client.World;

public sealed partial class Controls
{
    const float maxLeadSeconds = 0.15f;
    const float autoFollowCatchUp = 1.25f;
    const float WaypointReach = 0.02f;
    const float StuckDistance = 0.2f;

    readonly Queue<Vector2> autoPath = new();

    /// <summary>Whether solid colliders stop the avatar on a map for which the server sent no grid.</summary>
    public bool usePhysicsBlock { get; set; }

    /// <summary>
    /// While the stick is held or has just been released, only the anchor changes, so a correction
    /// does not turn the avatar against the player's input.
    /// </summary>
    public void CorrectPositionPlayer(Vector2 correctPos)
    {
        AutoManager.instance?.timeLagMap = 0;
        PosEmit = correctPos;
        if (player is not null && !IsManualActive)
            WalkFacing(player, PosEmit);
    }

    /// <param name="packed">Pairs of hundredths, separated by commas.</param>
    public void SetAutoPath(string packed)
    {
        autoPath.Clear();
        // "150,-25,300" gives the single point (1.5, -0.25); a last number without a partner is
        // dropped.
        var numbers = packed.Split(',');
        for (var i = 0; i + 1 < numbers.Length; i += 2)
            autoPath.Enqueue(PackedPoint.Read(numbers[i], numbers[i + 1]));
    }

    /// <summary>
    /// For manualSettleSeconds after the last input no branch runs, unless the map is local, so the
    /// avatar waits for the server instead of being pulled back at once.
    /// </summary>
    void PlayerMove(PlayerMonoBehaviour avatar)
    {
        if (IsMoveMapLocal)
            FollowServer(avatar);
        else if (HasInput)
            PredictMove(avatar);
        else if (IsSettled && autoPath.Count > 0)
            FollowPath(avatar);
        else if (IsSettled)
            FollowServer(avatar);
    }

    void PredictMove(PlayerMonoBehaviour avatar)
    {
        avatar.MovePokemon();
        lastManualInputTime = Time.Now;
        // Normalize would give NaN for a zero input; PlayerMove calls this only when HasInput is
        // true.
        var (from, step) = (avatar.Position, Vector2.Normalize(input) * avatar.speedMove * Time.Delta);
        // Each axis is tested alone, so a blocked one still lets the avatar slide along the other.
        if (usePhysicsBlock && !LimitMap.HasCollision)
            step = new(
                IsBlockedMove(avatar, step with { Y = 0 }) ? 0 : step.X,
                IsBlockedMove(avatar, step with { X = 0 }) ? 0 : step.Y
            );

        var to = LimitMap.ResolveMove(from, step);
        // The server has got round a corner on which we are caught.
        if (LimitMap.HasCollision && to == from && Vector2.Distance(from, PosEmit) > StuckDistance)
            to = from.MovedTowards(PosEmit, step.Length());
        avatar.Position = WithinLead(avatar, to);
    }

    void FollowPath(PlayerMonoBehaviour avatar)
    {
        // Peek needs a queued point, which PlayerMove has checked. The point stays queued until it
        // is reached, since WithinLead may hold the avatar short of it.
        var point = autoPath.Peek();
        avatar.MovePokemon();
        WalkFacing(avatar, point);
        avatar.Position = WithinLead(avatar, avatar.Position.MovedTowards(point, avatar.speedMove * Time.Delta));
        if (Vector2.Distance(avatar.Position, point) > WaypointReach)
            return;

        autoPath.Dequeue();
        if (autoPath.Count == 0)
            StopMove();
    }

    void FollowServer(PlayerMonoBehaviour avatar)
    {
        avatar.MovePokemon();
        // No server position is followed here, so the stick's own sum becomes the goal.
        if (IsMoveMapLocal)
            PosEmit = PositionMove;
        avatar.Position = avatar.Position.MovedTowards(PosEmit, avatar.speedMove * autoFollowCatchUp * Time.Delta);
    }

    void WalkFacing(PlayerMonoBehaviour avatar, Vector2 point)
    {
        avatar.SetMove();
        SetFace(point.X < avatar.Position.X);
    }

    /// <summary>
    /// Measured from PosEmit, not from the avatar: at speed 4 the lead is at most 0.6 units, and a
    /// farther point is cut back to that distance.
    /// </summary>
    Vector2 WithinLead(PlayerMonoBehaviour avatar, Vector2 point) =>
        PosEmit.MovedTowards(point, avatar.speedMove * maxLeadSeconds);

    static bool IsBlockedMove(PlayerMonoBehaviour avatar, Vector2 delta) =>
        delta != Vector2.Zero && avatar.coliderVatCan.IsBlocked(delta);
}
