namespace DongHanh.Client.World;

/// <summary>A pet or monster on the map. The server decides all that happens to it; it is pooled, and only ever hidden.</summary>
public abstract partial class Charactor : Node
{
    const float ArtUnitsPerShadowUnit = 50;
    const float UsualHeight = 1.9f;

    readonly SpriteRenderer ring = new(Art("effects/ring")) { IsActive = false };

    /// <param name="spriteRenderer">An <see cref="AnimationPokemonCode"/>, or a plain renderer for clips to draw on.</param>
    protected Charactor(SpriteRenderer spriteRenderer)
    {
        (SortingOrder, Reach) = (WorldOrder.Standing, 6);
        this.spriteRenderer = spriteRenderer;
        figure = new(spriteRenderer);
        figure.Add(objBongDuoiChan).MoveFirst();
        objBongDuoiChan.Scale = bongDuoiChan;
        objBongDuoiChan.Add(new SpriteRenderer(Art("effects/shadow")) { Scale = new(0.42f, 1.8f) });

        var body = Add(new Node { Name = "Boby" });
        body.Add(ring);
        body.Add(figure);
        Add(uiT).Add(hpMpSlider);
        Add(aniT);
        AddComponent(identity);
    }

    /// <summary>Its key in the actor registry; a pet has its owner's socket id.</summary>
    public string IDSocket { get; private set; } = "";
    public bool IsEnemy { get; protected init; }
    public PokemonInAttack poke { get; set; } = new("", 0, false);
    public PokemonStatus status { get; set; }

    /// <summary>The body's scale: x is 1 while it faces left and -1 while it faces right.</summary>
    public Vector2 face { get; private set; } = Vector2.One;

    public NetworkIdentityCharater identity { get; } = new() { Enabled = false };
    public SpriteRenderer spriteRenderer { get; }
    public Node objBongDuoiChan { get; } = new();
    public UIHpMpSlider hpMpSlider { get; } = new() { IsActive = false };

    /// <summary>At the feet; effects live below it.</summary>
    public Node aniT { get; } = new() { Name = "AniT" };

    /// <summary>Just over the head; bars and floating texts live below it.</summary>
    public Node uiT { get; } = new() { Name = "Canvas", Position = new(0, UsualHeight) };

    /// <summary>In its own units.</summary>
    public float Height => uiT.Position.Y;

    /// <summary>Only for what is drawn by clips.</summary>
    protected Animator? ani { get; private set; }
    protected Figure figure { get; }
    protected Vector2 bongDuoiChan { get; private set; } = new(2.5f, 0.5f);

    AnimationPokemonCode? animationCode => spriteRenderer as AnimationPokemonCode;

    /// <summary>Prepares a pooled actor, whose <see cref="poke"/> is set, for a new id.</summary>
    public virtual void ReLoad(string IDSocket)
    {
        this.IDSocket = IDSocket;
        ani?.Enabled = false;
        HideAttachments();
        Scale = Vector2.One;
        (spriteRenderer.Color, spriteRenderer.Scale) = (Color.White, face);
        (spriteRenderer.IsVisible, spriteRenderer.FlipX) = (true, false);
        animationCode?.SetAni(poke.IDAniPokemon);
        SetSpriteRenderer();
        ResetBongPet();

        var bounds = spriteRenderer.Bounds;
        uiT.Position = new(0, bounds.IsEmpty ? UsualHeight : bounds.Max.Y);
        ring.Scale = new(1.12f * Height / UsualHeight);
        figure.Appear();
    }

    public virtual void SetPosition(Vector2 pos)
    {
        Position = pos;
        identity.SetPostion(pos.X, pos.Y);
    }

    public virtual void SetTargetPosition(Vector2 position)
    {
        spriteRenderer.FlipX = position.X < Position.X;
        Position = position;
    }

    public virtual void MoveTo(Vector2 pos) => identity.MoveTo(pos);

    public void SetFace(bool isLeft)
    {
        var turned = new Vector2(isLeft ? 1 : -1, 1);
        if (face != turned)
            spriteRenderer.Scale = face = turned;
    }

    public virtual void SetMove() { }

    public virtual void StopMove() { }

    public virtual void SetAniTakeDamage() => ani?.Enabled = true;

    /// <param name="value">True lets the body move, false holds it still.</param>
    public virtual void StopAnimation(bool value)
    {
        ani?.Enabled = value;
        animationCode?.IsPaused = !value;
    }

    public virtual void StopAllAniSkill() => aniT.HideChildren();

    public void StopAniSkill(string skillname)
    {
        foreach (var effect in aniT.Children.Where(effect => effect.Name.Contains(skillname)).ToList())
            effect.SetActive(false);
    }

    /// <summary>Gives the body to clips of a species' frames.</summary>
    protected CreatureClips DrawByClips(string species)
    {
        var clips = new CreatureClips(spriteRenderer, species);
        ani = AddComponent(clips.Animator);
        return clips;
    }

    protected virtual void SetSpriteRenderer()
    {
        if (animationCode is not null)
            spriteRenderer.Sprite = animationCode.SpriteMove0();
    }

    protected virtual void RemoveSpriteRenderer() => animationCode?.Sprite = null;

    protected virtual void ResetBongPet()
    {
        if (spriteRenderer.Sprite is not { } sprite)
            return;

        bongDuoiChan = bongDuoiChan with { X = Math.Clamp(sprite.Size.X / ArtUnitsPerShadowUnit, 0.9f, 2.5f) };
        objBongDuoiChan.Scale = bongDuoiChan;
    }

    protected override void OnHidden()
    {
        IDSocket = "";
        RemoveSpriteRenderer();
        status = PokemonStatus.IDE;
        aniT.HideChildren();
        ani?.Enabled = false;
        HideAttachments();
        SetActiveUIHPMP(false);
    }

    void HideAttachments()
    {
        foreach (var child in Children.Where(c => !STRING_DEFAULT.NameBodyPokemon_NotHidden.Contains(c.Name)).ToList())
            child.SetActive(false);
    }
}
