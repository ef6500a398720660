/*
 * Stacks name and level, portrait and stars, and SetInfo fills them from one pet. The portrait's
 * experience bar is filled along with it, but this layout does not place it.
 */
namespace DongHanh.Client.Pets;

/// <summary>A pet on the meadow, between its name and its stars.</summary>
sealed class PetShowcase : Widget
{
    readonly Label txtName = Heading().OneLine();
    readonly Label txtLv = Badge().FontSize(22);
    readonly AvatarUIPokemon avatar = new();
    readonly ListStars stars = new();

    public PetShowcase() =>
        Add(
            Showcase(Column(Row(txtName.Growing(), Ribbon(txtLv).At(Anchor.Centre)), avatar.Growing(), stars).Spaced(4))
        );

    public void SetInfo(Pokemon pet)
    {
        (txtName.Text, txtLv.Text) = (pet.GetName(), $"Cấp {pet.Lv}");
        avatar.SetInfo(pet);
        stars.SetStar(pet.Star, pet.MaxStar);
    }
}
