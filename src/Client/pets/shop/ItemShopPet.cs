/*
 * Shows one pet on sale as a card; SetInfo fills it from an offer and AddAction sets what its buy
 * button does.
 */
namespace DongHanh.Client.Pets;

/// <summary>One offer of the pet shop.</summary>
public sealed class ItemShopPet : Widget
{
    readonly AvatarUIPokemon uiPokemon = new();
    readonly Image avatar = Picture(52);
    readonly Label txtName = Strong().OneLine();
    readonly ButtonMenu btnBuy = SecondaryButton().Small();

    public ItemShopPet()
    {
        (Background, Padding) = (Surfaces.Card, 12);
        Add(Column(Row(avatar, txtName.Growing()).Spaced(8), Showcase(uiPokemon).Tall(190), btnBuy).Spaced(8));
    }

    public void SetInfo(PokemonSellRespones offer)
    {
        // Looked up by species, because ID is the offer's and names no picture.
        avatar.Sprite = SpriteManager.instance.GetSprite(offer.IDAniPokemon, ITEM_TYPE.POKEMON);
        txtName.Text = offer.GetName();
        // The caption is the price, or just a word when materials are asked instead.
        btnBuy.SetName(offer.GetPriceSell());
        uiPokemon.SetInfoSell(offer);
    }

    /// <summary>Makes <paramref name="action"/> the only thing that the buy button does.</summary>
    public void AddAction(Action action) => btnBuy.AddAction(action);
}
