namespace DongHanh.Client.World;

/// <summary>
/// The effect of a skill. It stands at its user's feet, mirrored so that forward is to the right, and goes back to its
/// pool by hiding. One without an end of its own lasts until the server removes it or the battle is won.
/// </summary>
public abstract class SpellMaster : Node
{
    /// <summary>The server lands a skill's damage this long after the skill.</summary>
    protected const float SecondsToHit = 0.5f;

    const string Opening = "opening";
    const string Lingering = "lingering";
    static readonly Vector2 UsualRange = new(4.5f, 0);

    Animator? animator;

    protected SpellMaster()
    {
        (SortingOrder, Reach) = (WorldOrder.Effects, 10);
        Add(Shape);
    }

    /// <summary>The actor that used the skill.</summary>
    public Charactor? Poke { get; set; }

    protected SpriteRenderer Shape { get; } = new();
    protected Charactor? Enemy { get; private set; }

    /// <summary>The opponent's feet, in the effect's own units.</summary>
    protected Vector2 Target { get; private set; } = UsualRange;

    /// <summary>The skill that the template is named after.</summary>
    protected string Key => Name.Replace(Templates.CopySuffix, "");

    /// <summary>By how much art that encloses a common pet must grow to enclose the user.</summary>
    protected float Fit => (Poke?.Height ?? 1.9f) / 1.8f;

    protected virtual string ArtName => Key;
    protected virtual float Seconds => 0.9f;
    protected virtual bool IsLasting => false;

    public virtual void SetEnemy(string iDSocketEnemy)
    {
        Enemy = NetworkClient.serverEnemy.GetValueOrDefault(iDSocketEnemy);
        Target = Enemy is null || Enemy == Poke ? UsualRange : ToLocal(Enemy.WorldPosition);
        Poke?.Cast();
    }

    /// <summary>Poses the effect, given how far it has played, from 0 to 1.</summary>
    protected abstract void Play(float t);

    /// <summary>Poses a lasting effect after its opening, once a second from 0 to 1.</summary>
    protected virtual void Linger(float t) { }

    /// <summary>The moment at which the effect strikes.</summary>
    protected virtual void TakeDamage() { }

    protected virtual void Stop() => SetActive(false);

    /// <summary>For an effect of which an actor can bear only one.</summary>
    protected void HideEarlierCopies()
    {
        foreach (var copy in Parent!.Children.Where(other => other != this && other.Name == Name).ToList())
            copy.SetActive(false);
    }

    protected override void OnCreated()
    {
        Shape.Sprite = Art($"effects/{ArtName}");
        animator = AddComponent(
            new Animator
            {
                [Opening] = new(Seconds, Play)
                {
                    Events = [(Math.Min(SecondsToHit, Seconds / 2), TakeDamage)],
                    Ended = IsLasting ? () => animator?.Play(Lingering) : Stop,
                },
                [Lingering] = new(1, Linger) { Loops = true },
            }
        );
    }

    protected override void OnShown() => animator?.Play(Opening);

    protected override void OnHidden()
    {
        (Poke, Enemy) = (null, null);
        SetActive(false);
    }
}
