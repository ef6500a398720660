using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>A tree, house or prop, leaning in the wind if it is of a kind that does.</summary>
public sealed class SceneryView : SpriteRenderer
{
    const float WindSpeed = 1.4f;

    readonly float lean;

    public SceneryView(Scenery scenery)
        : base(SpriteNamed(scenery.Kind.Sprite))
    {
        var kind = scenery.Kind;
        (Name, Position, Scale, FlipX) = (kind.Sprite, scenery.Position, new(scenery.Scale), scenery.Mirror);
        SortingOrder = kind.Flat ? WorldOrder.Flat : WorldOrder.Standing;
        lean = float.DegreesToRadians(kind.Sway);
    }

    public static Sprite SpriteNamed(string name) => Stage.Current.Art.Get("scenery/" + name);

    protected override float Lean()
    {
        if (lean == 0)
            return 0;

        // The phase follows the position, so that gusts travel across the map.
        var gust = MathF.Sin(Time.Now * WindSpeed - Position.X * 0.45f + Position.Y * 0.8f);
        // The top moves by whole pixels of the screen, so that the frames in between are alike.
        var top =
            Bounds.Max.Y * new Vector2(WorldMatrix.M11, WorldMatrix.M12).Length() * Stage.Current.Camera.PixelsPerUnit;
        return top <= 0 ? 0 : MathF.Round(MathF.Tan(lean * gust) * top) / top;
    }
}
