/*
 * Lists the shop's pets as cards; LoadData starts the request, and a click on a card opens the
 * detail popup, where the purchase is made.
 */
namespace DongHanh.Client.Pets;

/// <summary>The pets on sale: those for gold first, and the dearest first.</summary>
[Template("Prefabs/NewUI/Pokemons/UIShopPet")]
public sealed class UIShopPet : PopupBasic
{
    readonly Grid cards = Grid(4);

    public override void LoadData()
    {
        base.LoadData();
        Load().Forget();
    }

    protected override Widget Layout() => Window("Tiệm Pet", Column(ScrollList(cards)), width: 1500, height: 920);

    async Task Load()
    {
        var offers = await Get("ShopPokemons").Authorized().Waiting().Until(NewLoad()).List<PokemonSellRespones>();
        // False sorts before true, so gold comes first: gold 500, gold 200, then the rest by
        // falling price, whatever their currency.
        cards.Fill(
            offers.OrderBy(offer => offer.TypeMoney != MoneyType.GOLD).ThenByDescending(offer => offer.Price),
            (ItemShopPet card, PokemonSellRespones offer) =>
            {
                card.SetInfo(offer);
                card.AddAction(() => PopupManage.Open<UIShopPetDetail>().SetInfo(offer));
            }
        );
    }
}
