namespace DongHanh.Client.World;

/// <summary>The slash of a normal attack. It is shown on the one attacked, whether that hits or misses.</summary>
public sealed class SkillDanhThuong : SpellMaster
{
    protected override string ArtName => "DANH_THUONG";
    protected override float Seconds => 0.3f;

    protected override void Play(float t)
    {
        Shape.Position = new(-0.45f, 0.95f);
        Shape.Rotation = float.Lerp(45, -35, Ease.Out(t));
        Shape.Opacity = 1 - Ease.In(t);
    }

    protected override void TakeDamage() => Poke?.SetAniTakeDamage();
}
