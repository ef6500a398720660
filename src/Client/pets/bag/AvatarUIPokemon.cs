namespace DongHanh.Client.Pets;

/// <summary>A pet's moving portrait, as large as its box, with an experience bar that a screen may place.</summary>
public sealed class AvatarUIPokemon : Widget
{
    const float durationFrameRate = 0.6f;

    // The frames face left, and a portrait looks towards the texts beside it.
    readonly Image avatarTest = new() { FlipX = true, ComesWhenPainted = true };
    readonly Label txtExp = Badge();
    IReadOnlyList<Sprite> frames = [];

    public AvatarUIPokemon()
    {
        Add(avatarTest.Floating(Anchor.Fill));
        sliderExp = Meter(Palette.Experience, 32, txtExp);
    }

    public Bar sliderExp { get; }

    /// <summary>Whether a pet is shown at all.</summary>
    public bool HasFigure => frames.Count > 0;

    /// <summary>Without a pet there is no experience to show, and its bar is put away rather than left empty.</summary>
    public void SetInfo(Pokemon? pet)
    {
        sliderExp.SetActive(pet is not null);
        Show(
            pet?.IDAniPokemon,
            pet is null ? "" : $"{pet.GetCurExp().ToStringN0()}/{pet.GetExp().ToStringN0()}",
            pet?.GetExpRatio() ?? 0
        );
    }

    public void SetInfoSell(PokemonRespones species)
    {
        sliderExp.SetActive(true);
        Show(species.IDAniPokemon, "1/1", 1);
    }

    public void SetNull() => SetInfo(null);

    public void SetOnlyAvatar(string? ani)
    {
        frames =
            (ani is null ? null : SpriteManager.instance.GetPokemonAni(ani)?.Frames(STRING_ANI_POKEMON.MOVE)) ?? [];
        avatarTest.Upcoming = frames;
        OnFrame();
    }

    protected override void OnFrame() =>
        avatarTest.Sprite =
            frames.Count == 0 ? null : frames[(int)(Time.Now / durationFrameRate * frames.Count) % frames.Count];

    void Show(string? ani, string experience, float fill)
    {
        (txtExp.Text, sliderExp.Value) = (experience, fill);
        SetOnlyAvatar(ani);
    }
}
