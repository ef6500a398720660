namespace DongHanh.Client.World;

/// <summary>Keeps the camera on its target and the view inside the map.</summary>
public sealed class CameraFollow : Manager<CameraFollow>
{
    const float smoothSpeed = 6;

    Rect map = new(-10, -5, 20, 10);

    public CameraFollow() => Enabled = false;

    public Node? playerTarget { get; private set; }

    static Camera Camera => Stage.Current.Camera;

    public void SetPlayerTaget(Node taget) => (playerTarget, Enabled) = (taget, true);

    public void SetPositionMaxMin(LimitMap limits) => ShowOnly(new(limits.tfMin, limits.tfMax));

    /// <summary>
    /// Keeps the view inside this map from now on, and jumps there. A change of map calls it as it begins, so that not even
    /// the frames under the loading cover show past the new map's edge.
    /// </summary>
    public void ShowOnly(Rect edges)
    {
        map = edges;
        JumpToTarget();
    }

    /// <summary>For an arrival, which must not be seen as a glide across the map.</summary>
    public void JumpToTarget() => Camera.Position = Goal();

    /// <summary>The half-height that the player chose, or the first one; the settings' slider starts from it too.</summary>
    public static float StoredHalfHeight => Stage.Current.Settings.GetFloat(STRING_DEFAULT.SIZE_CAMERA, 7.5f);

    public void UpdateAspectCamera() => Camera.HalfHeight = StoredHalfHeight;

    protected override Node Seat(Scene scene) => scene.Camera;

    protected override void OnCreated() => UpdateAspectCamera();

    protected override void OnLateFrame() =>
        Camera.Position = Vector2.Lerp(Camera.Position, Goal(), Math.Min(1, smoothSpeed * Time.Delta));

    /// <summary>Where the camera looks to keep <paramref name="target"/> in view without showing what lies outside the map.</summary>
    public static Vector2 Seen(Vector2 target, Rect map)
    {
        // The view is measured each time, because the window can be resized.
        var half = Camera.View.Size / 2;
        var (low, high) = (map.Min + half, map.Max - half);
        return new(Within(target.X, low.X, high.X), Within(target.Y, low.Y, high.Y));

        // A map narrower than the view is seen from its middle, with as much of the void on either side.
        static float Within(float value, float low, float high) =>
            low > high ? (low + high) / 2 : Math.Clamp(value, low, high);
    }

    Vector2 Goal() => Seen((playerTarget ?? Camera).WorldPosition, map);
}
