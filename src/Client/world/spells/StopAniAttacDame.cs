/*
 * Plays a burst and, for a critical hit, a second burst and sparks on top, all posed from the one
 * 0.45 second clock of the base class.
 */
namespace DongHanh.Client.World;

/// <summary>The burst where a normal attack lands.</summary>
public sealed class StopAniAttacDame : PassingEffect
{
    readonly SpriteRenderer burst = new(Art("effects/hit-burst"));
    readonly SpriteRenderer criticalBurst = new(Art("effects/crit-burst"));
    readonly Sparks sparks = new();

    public StopAniAttacDame()
        : base(0.45f)
    {
        foreach (var part in (Node[])[burst, criticalBurst, sparks])
            Add(part).Position = new(0, 0.9f);
    }

    public void SetCritical(bool crit)
    {
        criticalBurst.SetActive(crit);
        sparks.SetActive(crit);
    }

    protected override void Play(float t)
    {
        burst.Scale = criticalBurst.Scale = new(0.4f + 0.6f * Ease.Overshoot(Ease.Between(t, 0, 0.3f)));
        // The bursts fade between about 0.11 and 0.27 seconds; the sparks go on to the end.
        burst.Opacity = criticalBurst.Opacity = 1 - Ease.Between(t, 0.25f, 0.6f);
        sparks.Progress = t;
    }
}
