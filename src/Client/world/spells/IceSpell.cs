namespace DongHanh.Client.World;

/// <summary>The shard that is thrown to freeze. The block that then holds the victim is <see cref="DONG_BANG"/>.</summary>
[Template("Prefabs/Spells/DONG_BANG")]
public sealed class IceSpell : FlyingSpell
{
    protected override void Fly(float way)
    {
        base.Fly(way);
        Shape.Position -= new Vector2(0.6f, 0);
        Shape.Scale *= new Vector2(0.35f, 0.7f);
        Shape.Rotation = -90;
    }
}
