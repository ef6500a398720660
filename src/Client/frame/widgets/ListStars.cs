namespace DongHanh.Client.Frame;

/// <summary>A row of stars: the gold ones that were earned, then the dark ones still to come.</summary>
public sealed class ListStars : Row
{
    float starSize = 36;

    public ListStars() => (Gap, Justify) = (2, 0.5f);

    /// <param name="sizestar">0 keeps the size that the stars have.</param>
    public void SetStar(int numberstar, int maxstar, float sizestar = 0)
    {
        if (sizestar != 0)
            starSize = sizestar;
        while (Children.Count < maxstar)
            Add(new Image());

        foreach (var (place, star) in Children.Cast<Image>().Index())
        {
            star.Sized(starSize).Sprite = Art(place < numberstar ? "ui/icon-star" : "ui/icon-star-dark");
            star.SetActive(place < maxstar);
        }
    }
}
