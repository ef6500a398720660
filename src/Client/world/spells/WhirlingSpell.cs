namespace DongHanh.Client.World;

/// <summary>A dark vortex, lobbed spinning.</summary>
[Template("Prefabs/Spells/BONG_DEM")]
public sealed class WhirlingSpell : FlyingSpell
{
    /// <summary>
    /// The base pose comes first because the arc is added to its position; the spin makes two full
    /// turns.
    /// </summary>
    protected override void Fly(float way)
    {
        base.Fly(way);
        Shape.Position += new Vector2(0, 0.8f * Ease.Arc(way));
        Shape.Rotation = -720 * way;
    }
}
