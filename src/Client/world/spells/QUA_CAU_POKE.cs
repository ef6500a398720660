namespace DongHanh.Client.World;

/// <summary>A bamboo coop, thrown over the opponent, who shrinks to fit it.</summary>
[Template("Prefabs/Spells/QUA_CAU_POKE")]
public sealed class QUA_CAU_POKE : SpellMaster
{
    readonly SpriteRenderer captive = new();

    public QUA_CAU_POKE() => Add(captive).MoveFirst();

    protected override float Seconds => SecondsToHit;
    protected override bool IsLasting => true;

    public override void SetEnemy(string iDSocketEnemy)
    {
        // Must come before the opponent is hidden below: an earlier coop on the same opponent
        // makes that sprite visible again as it hides.
        HideEarlierCopies();
        base.SetEnemy(iDSocketEnemy);
        captive.Sprite = Enemy?.spriteRenderer.Sprite;
        Enemy?.spriteRenderer.IsVisible = false;
        Play(0);
    }

    protected override void Play(float t)
    {
        Shape.Position = Target * t + new Vector2(0, 2.8f * Ease.Arc(t));
        (Shape.Scale, Shape.Rotation) = (new(0.3f + 0.7f * t), 40 * (1 - t));
        captive.Position = Target;
        // Ends at 1.4 units tall whatever the opponent's height: for a height of 2.8 the scale
        // goes from 1 to 0.5.
        captive.Scale = new(float.Lerp(1, 1.4f / (Enemy?.Height ?? 1), Ease.In(t)));
    }

    protected override void Linger(float t) =>
        captive.Rotation = Shape.Rotation = 4 * Ease.Wave(2 * Ease.Between(t, 0.5f, 1));

    protected override void OnHidden()
    {
        // Must precede the base call, which clears Enemy.
        Enemy?.spriteRenderer.IsVisible = true;
        captive.Sprite = null;
        base.OnHidden();
    }
}
