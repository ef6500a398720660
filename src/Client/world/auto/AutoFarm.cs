/*
 * Moves the player node that it is attached to, a little in each physics step. SetTarget queues
 * the corners that LimitMap.Ground finds, and OnPhysicsStep works them off in order through
 * StepTowards. SetTargetNoAStar instead follows one node, whose position is read afresh in each
 * step. Either call first drops the walk in progress.
 */
namespace DongHanh.Client.World;

/// <summary>Walks the local avatar to a target that it is given, and reports the way to the server.</summary>
public sealed class AutoFarm : Component
{
    const float nextWaypointDistance = 0.03f;
    const int FailuresAllowed = 10;

    readonly Queue<Vector2> path = new();
    Node? straightTarget;
    int numberLoiLoadMap;
    Vector2 PosEmit;

    PlayerMonoBehaviour player => (PlayerMonoBehaviour)Node;

    public void SetTarget(Node target)
    {
        ClearTarget();
        // Nine failures in a row each show the notice and the tenth logs out; one path found sets
        // the count back to 0.
        if (LimitMap.Ground.Find(player.Position, target.WorldPosition) is { } corners)
        {
            corners.ForEach(path.Enqueue);
            numberLoiLoadMap = 0;
        }
        else if (++numberLoiLoadMap >= FailuresAllowed)
            GameManager.instance.Logout();
        else
            ErrorNotice("Không load được map vui lòng login lại");
    }

    /// <summary>Walks straight to the target, around nothing.</summary>
    public void SetTargetNoAStar(Node target)
    {
        ClearTarget();
        straightTarget = target;
    }

    public void ClearTarget()
    {
        path.Clear();
        straightTarget = null;
    }

    protected override void OnPhysicsStep()
    {
        if (straightTarget is not null && StepTowards(straightTarget.WorldPosition))
            straightTarget = null;
        // A straight walk leaves the queue empty, so it ends here, before SetMove and the report.
        if (!path.TryPeek(out var waypoint))
            return;

        if (StepTowards(waypoint))
            path.Dequeue();
        player.SetMove();
        // The next report is due only beyond about 0.32 units from the last one, the root of 0.1.
        if (Vector2.DistanceSquared(PosEmit, player.Position) <= 0.1f)
            return;

        PosEmit = player.Position;
        NetworkClient.socket.EmitPostion_AUTO(PosEmit.X, PosEmit.Y);
    }

    /// <returns>Whether the point has been reached.</returns>
    bool StepTowards(Vector2 point)
    {
        player.Position = player.Position.MovedTowards(point, player.speedMove * Time.PhysicsDelta);
        if (Vector2.Distance(player.Position, point) > nextWaypointDistance)
            return false;

        player.Position = point;
        return true;
    }
}
