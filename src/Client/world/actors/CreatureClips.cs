namespace DongHanh.Client.World;

/// <summary>Clips that draw a boss or a rare pet. They run at the full frame rate, which the common creatures are spared.</summary>
public sealed class CreatureClips
{
    public const string Attack = "ATTACK_THANTHU";
    public const string TakeDamage = "takedame";
    public const string Skill = "skill";
    const string Idle = "idle";

    readonly SpriteRenderer body;
    readonly IReadOnlyList<Sprite> moveFrames;
    readonly IReadOnlyList<Sprite> attackFrames;

    public CreatureClips(SpriteRenderer body, string species)
    {
        var frames = SpriteManager.instance.GetPokemonAni(species) ?? [];
        this.body = body;
        moveFrames = frames.Frames(STRING_ANI_POKEMON.MOVE);
        attackFrames = frames.Frames(STRING_ANI_POKEMON.ATTACK);
        Pose(moveFrames, 0, default);
        Animator = new()
        {
            Resting = Idle,
            [Idle] = new(0.7f, t => Pose(moveFrames, t, default)) { Loops = true },
            [Attack] = Strike(0.5f),
            [TakeDamage] = new(0.3f, t => Pose(moveFrames, 0, new(0.06f * Ease.Wave(3 * t), 0))),
            [Skill] = new(0.8f, t => Pose(attackFrames, t, new(0, 1.2f * Ease.Arc(t)))),
        };
    }

    public Animator Animator { get; }

    /// <summary>A leap at the opponent that lands at the middle of the clip.</summary>
    /// <param name="height">0 keeps it on the ground.</param>
    public Clip Strike(float height) =>
        new(
            0.62f,
            t =>
            {
                var there = Ease.InOut(Ease.Between(t, 0.1f, 0.48f));
                var back = Ease.InOut(Ease.Between(t, 0.6f, 1));
                Pose(attackFrames, t, new(2.2f * (there - back), height * Ease.Arc(there)));
            }
        );

    /// <param name="shift">Forward and up.</param>
    void Pose(IReadOnlyList<Sprite> frames, float t, Vector2 shift)
    {
        if (frames.Count > 0)
            body.Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)];
        body.Position = new(-body.Scale.X * shift.X, shift.Y);
    }
}
