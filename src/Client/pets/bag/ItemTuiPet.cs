/*
 * Shows one pet at a time and can be filled again: SetInfo overwrites what the last pet left, the
 * highlight included. The screen that holds the cards supplies the click action and clears the
 * other highlights, since a card changes only its own.
 */
namespace DongHanh.Client.Pets;

/// <summary>A pet's card, framed by its stars.</summary>
public sealed class ItemTuiPet : Button
{
    public static readonly Vector2 CardSize = new(152, 200);

    readonly Label txtElement = Strong();
    readonly Label txtLv = Strong().FontSize(20).RightAligned();
    readonly Image avatar = Picture(116);
    readonly ListStars stars = new();
    readonly Image carried = Icon("ui/icon-sword", 40).Floating(Anchor.Right, -6, -36);
    readonly Widget bgSeleted = new Widget { Background = Surfaces.Highlight }.Floating(Anchor.Fill);

    public ItemTuiPet()
    {
        Add(Column(Row(txtElement, txtLv.Growing()).Spaced(0), avatar, stars).Spaced(0).Padded(14, 10));
        Add(carried);
        Add(bgSeleted);
    }

    public int IDPet { get; private set; } = -1;

    public void SetInfo(Pokemon pet)
    {
        (IDPet, txtElement.Text, txtLv.Text) = (pet.ID, pet.HePet.ToStringIcon(), $"Cấp {pet.Lv}");
        Background = SpriteManager.instance.GetRate((ITEM_RATE)Math.Clamp(pet.Star + 1, 1, (int)ITEM_RATE.MYTHICAL));
        avatar.Sprite = SpriteManager.instance.GetSprite(pet.IDAniPokemon, ITEM_TYPE.POKEMON);
        // Stars shrink as the maximum grows: 4 gives min(24, 28) = 24, and 10 gives 10. A maximum
        // of 0 counts as 1.
        stars.SetStar(pet.Star, pet.MaxStar, Math.Min(24, 120f / Math.Max(pet.MaxStar, 1) - 2));
        carried.SetActive(pet.Status == Status.WEAR);
        UnClick();
    }

    public void AddAction(Action action)
    {
        Clicked.Set(action);
        // Comes second because the action may clear the highlight of all cards, this one included,
        // as UITuiPet.Select does.
        Clicked.Add(Highlight);
    }

    public void Highlight() => bgSeleted.SetActive(true);

    public void UnClick() => bgSeleted.SetActive(false);
}
