/*
 * Splits its time at the moment of the hit: before it the shape travels, after it the shape fades
 * while burst and sparks play. Subclasses change only the path, by overriding Fly.
 */
namespace DongHanh.Client.World;

/// <summary>Something hurled at the opponent, which bursts when it arrives.</summary>
[Template("Prefabs/Spells/LUA_ROM")]
[Template("Prefabs/Spells/LA_BAY")]
public class FlyingSpell : SpellMaster
{
    protected static readonly Vector2 Chest = new(0, 0.9f);

    readonly SpriteRenderer burst = new(Art("effects/hit-burst"));
    readonly Sparks sparks = new();

    public FlyingSpell()
    {
        Add(burst);
        Add(sparks);
    }

    protected override void Play(float t)
    {
        var hit = SecondsToHit / Seconds;
        var (flight, after) = (Ease.Between(t, 0, hit), Ease.Between(t, hit, 1));
        // Set anew on each call and before Fly, so that an override may multiply the scale without
        // it building up.
        Shape.Scale = new(1.2f * Ease.Out(Ease.Between(flight, 0, 0.4f)));
        Shape.Opacity = 1 - Ease.Between(after, 0, 0.45f);
        // Squared so that it speeds up: halfway through the flight, 0.5 * 0.5 = 0.25 of the way is
        // covered.
        Fly(flight * flight);

        burst.Position = sparks.Position = Target + Chest - new Vector2(0.4f, 0);
        burst.Scale = new(1.3f * Ease.Out(Ease.Between(after, 0, 0.4f)));
        burst.Opacity = 1 - Ease.Between(after, 0.2f, 0.6f);
        sparks.Progress = after;
    }

    /// <param name="way">From 0 at the user to 1 at the opponent.</param>
    protected virtual void Fly(float way) =>
        Shape.Position = Chest + Vector2.Lerp(new(1.1f, 0), Target - new Vector2(1, 0), way);
}
