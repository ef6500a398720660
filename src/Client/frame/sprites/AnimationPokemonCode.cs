namespace DongHanh.Client.Frame;

/// <summary>The body of a pet or monster: it loops "move", and goes back to that after playing an attack once.</summary>
public sealed class AnimationPokemonCode : SpriteRenderer
{
    readonly FrameLoop loop = new();
    AnimationSet? dicSprites;

    public string AniCurrent { get; private set; } = STRING_ANI_POKEMON.MOVE;

    public bool IsPaused { get; set; }

    public void SetAni(string ani)
    {
        IsPaused = false;
        dicSprites = SpriteManager.instance.GetPokemonAni(ani);
        Play(STRING_ANI_POKEMON.MOVE);
    }

    /// <summary>False when the pet has no such animation.</summary>
    public bool PlayAttack(string keyAni)
    {
        if (dicSprites?.ContainsKey(keyAni) != true)
            return false;

        Play(keyAni);
        return true;
    }

    public Sprite? SpriteMove0() => dicSprites?.Frames(STRING_ANI_POKEMON.MOVE).FirstOrDefault();

    public void UpdateAnimation()
    {
        if (IsPaused || !IsOnScreen)
            return;

        Sprite = loop.Step();
        if (loop.Index == 0)
            Play(STRING_ANI_POKEMON.MOVE);
    }

    protected override void OnShown() => AnimationManager.listAnimationPokemonCode.Add(this);

    protected override void OnHidden() => AnimationManager.listAnimationPokemonCode.Remove(this);

    void Play(string animation)
    {
        AniCurrent = animation;
        loop.Frames = dicSprites?.Frames(animation) ?? [];
        loop.Index = 0;
        Sprite = loop.Current;
    }
}
