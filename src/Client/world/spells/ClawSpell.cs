/*
 * Slides the marks diagonally onto the opponent's chest; their growth multiplies the scale that
 * Play sets before each Fly.
 */
namespace DongHanh.Client.World;

/// <summary>Claw marks raked across the opponent.</summary>
[Template("Prefabs/Spells/VUOT_BAC")]
public sealed class ClawSpell : FlyingSpell
{
    protected override void Fly(float way)
    {
        Shape.Position = Target + Chest + new Vector2(0.9f, 0.9f) * (1 - way);
        Shape.Scale *= 1.2f * way;
    }
}
