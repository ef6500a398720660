namespace DongHanh.Client.World;

/// <summary>A wave or a boulder, which bounds along the ground.</summary>
[Template("Prefabs/Spells/SONG_CUON")]
[Template("Prefabs/Spells/DA_LAN")]
public sealed class RollingSpell : FlyingSpell
{
    protected override void Fly(float way)
    {
        base.Fly(way);
        Shape.Position += new Vector2(0, 0.3f * Math.Abs(Ease.Wave(way)) - 0.15f);
    }
}
