using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

// The walls of the current room, as the server sent them.
public sealed partial class LimitMap
{
    const float DefaultSubStep = 0.25f;

    // The cell size and the speed come from the server, and no value of theirs may freeze the frame.
    const int MostSubSteps = 256;

    static byte[]? maskBits;
    static float maskCellSize;
    static Vector2 maskOrigin;
    static int maskWidth;
    static int maskHeight;
    static Rect? limit;

    /// <summary>Ways over the ground of the current room.</summary>
    public static PathFinder Ground { get; } =
        new(Vector2.Zero, CollisionGrid.CellSize, point => IsBlocked(point.X, point.Y));

    public static bool HasCollision => maskBits is not null || limit is not null;

    /// <summary>The rectangle is installed even when the mask is unreadable.</summary>
    public static void ApplyCollisionMask(
        float cellSize,
        float originX,
        float originY,
        int width,
        int height,
        string maskBase64,
        bool useLimit,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        maskBits =
            cellSize > 0 && width > 0 && height > 0 && maskBase64.Length > 0 ? Decode(maskBase64, width, height) : null;
        (maskCellSize, maskOrigin, maskWidth, maskHeight) = (cellSize, new(originX, originY), width, height);
        limit = useLimit ? new Rect(new(minX, minY), new(maxX, maxY)) : null;
    }

    public static void ClearCollisionMask() => (maskBits, limit) = (null, null);

    /// <summary>Outside the grid, only the rectangle blocks.</summary>
    public static bool IsBlocked(float x, float y)
    {
        if (limit?.Contains(new(x, y)) == false)
            return true;
        if (maskBits is null)
            return false;

        var cx = (int)MathF.Floor((x - maskOrigin.X) / maskCellSize);
        var cy = (int)MathF.Floor((y - maskOrigin.Y) / maskCellSize);
        if (cx < 0 || cy < 0 || cx >= maskWidth || cy >= maskHeight)
            return false;

        var bit = cx + (long)cy * maskWidth;
        return (maskBits[bit / 8] >> (int)(bit % 8) & 1) != 0;
    }

    /// <summary>Where a step ends. The axes are tried one by one, so a slanting step slides along a wall.</summary>
    public static Vector2 ResolveMove(Vector2 from, Vector2 delta)
    {
        if (!HasCollision)
            return from + delta;

        var count = Math.Clamp(
            (int)MathF.Ceiling(delta.Length() / (maskCellSize > 0 ? maskCellSize : DefaultSubStep)),
            1,
            MostSubSteps
        );
        var (at, step) = (from, delta / count);
        for (var i = 0; i < count; i++)
        {
            if (!IsBlocked(at.X + step.X, at.Y))
                at.X += step.X;
            if (!IsBlocked(at.X, at.Y + step.Y))
                at.Y += step.Y;
        }
        return at;
    }

    static byte[]? Decode(string maskBase64, int width, int height)
    {
        try
        {
            var bits = Convert.FromBase64String(maskBase64);
            if (bits.Length >= ((long)width * height + 7) / 8)
                return bits;

            Log.Error($"COLLISION_MAP: thiếu dữ liệu {bits.Length}B cho {width}x{height}");
        }
        catch (FormatException failure)
        {
            Log.Error($"COLLISION_MAP: base64 sai -> {failure.Message}");
        }
        return null;
    }
}
