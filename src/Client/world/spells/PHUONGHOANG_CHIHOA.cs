namespace DongHanh.Client.World;

/// <summary>A phoenix rises over its caller and dives.</summary>
[Template("Prefabs/Spells/PHUONGHOANG_CHIHOA")]
public sealed class PHUONGHOANG_CHIHOA : FlyingSpell
{
    protected override void Fly(float way)
    {
        Shape.Position = Chest + Target * way * way + new Vector2(0, 2.6f * Ease.Arc(MathF.Sqrt(way)));
        Shape.Rotation = -100 * way * way;
    }
}
