namespace DongHanh.Client.Economy;

/// <summary>A card in a shop's list: a picture on the left, and texts beside it.</summary>
public abstract class OfferCard : Button
{
    readonly Image avatar = new() { Background = Art("rates/COMMON"), Padding = 15 };

    protected OfferCard()
    {
        (Background, Padding, MinSize) = (Surfaces.Card, new(14, 10), new(0, 144));
        Add(Row(avatar.Sized(116), Texts.Growing()));
    }

    protected Column Texts { get; } = Column().Spaced(4).Centred();

    /// <summary>Makes <paramref name="action"/> the only thing that a click does.</summary>
    public void AddAction(Action action) => Clicked.Set(action);

    protected void ShowIcon(string iconID, ITEM_TYPE type, ITEM_RATE rate = ITEM_RATE.COMMON) =>
        (avatar.Sprite, avatar.Background) = (
            SpriteManager.instance.GetSprite(iconID, type),
            SpriteManager.instance.GetRate(rate)
        );
}
