using Cell = (int X, int Y);

namespace DongHanh.Content.Maps;

/// <summary>A* over square cells, one of which has its corner at <paramref name="origin"/>.</summary>
public sealed class PathFinder(Vector2 origin, float cellSize, Func<Vector2, bool> isBlocked)
{
    // Ends the search for an unreachable goal where nothing bounds the ground.
    const int MaxCells = 200_000;
    const int MaxCellsToFreeGround = 16;

    static readonly Cell[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    public static PathFinder Over(CollisionGrid grid) => new(grid.Origin, CollisionGrid.CellSize, grid.IsBlocked);

    /// <summary>The point itself if it is free, else a free spot close by, if there is one.</summary>
    public Vector2? NearestFree(Vector2 point)
    {
        if (!isBlocked(point))
            return point;

        var span = Enumerable.Range(-MaxCellsToFreeGround, 2 * MaxCellsToFreeGround + 1);
        return span.SelectMany(_ => span, (x, y) => point + new Vector2(x, y) * cellSize)
            .Where(spot => !isBlocked(spot))
            .Cast<Vector2?>()
            .MinBy(spot => Vector2.DistanceSquared(spot!.Value, point));
    }

    /// <summary>The corners of a walk that ends at <paramref name="to"/>, or beside it if that is blocked. Null when there is no way.</summary>
    public List<Vector2>? Find(Vector2 from, Vector2 to)
    {
        if (NearestFree(to) is not { } goal)
            return null;
        if (IsClear(from, goal))
            return [goal];
        return Search(CellAt(from), CellAt(goal)) is { } cells
            ? Straighten(from, [.. cells.Select(CentreOf), goal])
            : null;
    }

    static float Distance(Cell a, Cell b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    List<Cell>? Search(Cell start, Cell goal)
    {
        var best = new Dictionary<Cell, (float Cost, Cell From)> { [start] = (0, start) };
        var done = new HashSet<Cell>();
        var open = new PriorityQueue<Cell, float>([(start, 0)]);
        while (done.Count < MaxCells && open.TryDequeue(out var cell, out _))
        {
            if (cell == goal)
            {
                List<Cell> way = [cell];
                while (way[^1] != start)
                    way.Add(best[way[^1]].From);
                way.Reverse();
                return way;
            }
            if (!done.Add(cell))
                continue;

            foreach (var step in Steps)
            {
                Cell next = (cell.X + step.X, cell.Y + step.Y);
                var cost = best[cell].Cost + Distance(cell, next);
                if (best.TryGetValue(next, out var known) && known.Cost <= cost || !CanStep(cell, next))
                    continue;

                best[next] = (cost, cell);
                open.Enqueue(next, cost + Distance(next, goal));
            }
        }
        return null;
    }

    // A diagonal step may not cut a corner.
    bool CanStep(Cell from, Cell to) =>
        IsFree(to) && (from.X == to.X || from.Y == to.Y || IsFree((from.X, to.Y)) && IsFree((to.X, from.Y)));

    List<Vector2> Straighten(Vector2 from, List<Vector2> points)
    {
        List<Vector2> corners = [];
        for (var i = 0; i < points.Count; i++)
            if (i == points.Count - 1 || !IsClear(from, points[i + 1]))
                corners.Add(from = points[i]);
        return corners;
    }

    /// <summary>Whether a straight walk from one point to the other meets nothing that blocks.</summary>
    // Visits the line in steps shorter than a cell, and both cells beside each corner that it passes.
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var steps = (int)(Vector2.Distance(from, to) / cellSize * 2) + 1;
        var last = from;
        for (var i = 1; i <= steps; i++)
        {
            var next = Vector2.Lerp(from, to, (float)i / steps);
            if (isBlocked(next) || isBlocked(new(last.X, next.Y)) || isBlocked(new(next.X, last.Y)))
                return false;
            last = next;
        }
        return true;
    }

    bool IsFree(Cell cell) => !isBlocked(CentreOf(cell));

    Cell CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - origin.X) / cellSize), (int)MathF.Floor((point.Y - origin.Y) / cellSize));

    Vector2 CentreOf(Cell cell) => origin + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * cellSize;
}
