namespace DongHanh.Client.World;

/// <summary>The dust that a beaten fighter leaves. It stands in the world, because it outlasts a monster's body.</summary>
public sealed class DeathPuff : PassingEffect
{
    readonly SpriteRenderer dust = new(Art("effects/VO_ANH"));
    readonly Sparks sparks = new() { Position = new(0, 0.7f) };

    public DeathPuff()
        : base(1)
    {
        Add(dust);
        Add(sparks);
    }

    public static void Over(Charactor fallen)
    {
        var puff = PoolObjectManager.instance.GetObject<DeathPuff>(nameof(DeathPuff));
        (puff.WorldPosition, puff.Scale) = (fallen.WorldPosition, new(fallen.Height / 1.8f));
    }

    protected override void Play(float t)
    {
        dust.Scale = new(1.1f * Ease.Overshoot(Ease.Between(t, 0.22f, 0.42f)));
        dust.Position = new(0, 0.7f * Ease.Between(t, 0.45f, 1) - 0.3f);
        dust.Opacity = 1 - Ease.Between(t, 0.6f, 1);
        sparks.Progress = Ease.Between(t, 0.3f, 1);
    }
}
