namespace DongHanh.LocalServer;

/// <summary>How one player moves: steered by its joystick, or along a path.</summary>
public sealed class Walk(Player player)
{
    // The client repeats a held direction five times a second, so a longer silence means that it has hung.
    static readonly TimeSpan SteeringLasts = TimeSpan.FromSeconds(1);

    readonly Queue<Vector2> path = [];
    Action? arrived;
    Vector2 heading;
    DateTimeOffset steeredAt;
    DateTimeOffset movedAt;

    public bool IsMoving => heading != default || path.Count > 0;

    DateTimeOffset Now => player.Character.World.Now;

    /// <summary>False when there is no way. The joystick, a fight or another walk ends it without <paramref name="onArrival"/>.</summary>
    public bool To(Vector2 goal, Action? onArrival = null)
    {
        if (player.Room.Terrain.Paths.Find(player.Position, goal) is not { } corners)
            return false;

        Forget();
        corners.ForEach(path.Enqueue);
        (arrived, movedAt) = (onArrival, Now);
        player.Send("AUTO_PATH", new { p = string.Join(',', corners.Select(Pack)) });
        return true;
    }

    public void Stop()
    {
        if (path.Count > 0)
            player.Send("AUTO_PATH", new { p = "" });
        Forget();
    }

    /// <summary>A point in whole hundredths, as packed lists carry it.</summary>
    internal static string Pack(Vector2 point) =>
        FormattableString.Invariant($"{(int)MathF.Round(point.X * 100)},{(int)MathF.Round(point.Y * 100)}");

    internal void Steer(Vector2 direction)
    {
        Advance();
        if (direction != default)
            Stop();
        (heading, steeredAt, movedAt) = (direction, Now, Now);
    }

    internal void Advance()
    {
        if (player.Activity == Activity.WAIT)
            Stop();
        if (!IsMoving)
            return;

        var (now, from) = (Now, player.Position);
        var until = heading != default && now > steeredAt + SteeringLasts ? steeredAt + SteeringLasts : now;
        var distance = player.Speed * (float)Math.Max((until - movedAt).TotalSeconds, 0);
        movedAt = now;
        if (heading != default)
            player.Position = player.Room.Terrain.Slide(from, heading * distance);
        else
            Follow(distance);
        if (until < now)
            heading = default;
        if (player.Position != from)
            player.Send(
                "POSITION",
                new
                {
                    IDSocket = player.SocketId,
                    x = player.Position.X,
                    y = player.Position.Y,
                }
            );
    }

    void Follow(float distance)
    {
        while (path.TryPeek(out var corner))
        {
            var gap = Vector2.Distance(player.Position, corner);
            if (gap > distance)
            {
                player.Position = Vector2.Lerp(player.Position, corner, distance / gap);
                return;
            }
            player.Position = path.Dequeue();
            distance -= gap;
        }

        // In a transaction of its own, so that its failure does not undo everybody's step.
        if (arrived is { } action)
            player.Character.World.After(0, action);
        arrived = null;
    }

    void Forget()
    {
        path.Clear();
        (arrived, heading) = (null, default);
    }
}
