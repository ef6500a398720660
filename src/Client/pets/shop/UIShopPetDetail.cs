/*
 * Shows one offer with its terms and buys it. SetInfo fills the window and binds the offer's id,
 * currency and price to the button, whose click runs AddAction. For a barter the terms contain
 * links, which ShowMaterial resolves against the list kept from the same offer.
 */
namespace DongHanh.Client.Pets;

/// <summary>One offer of the pet shop, and its purchase.</summary>
[Template("Prefabs/NewUI/Pokemons/UIShopPetDetail")]
public sealed class UIShopPetDetail : PopupBasic
{
    readonly AvatarUIPokemon avatar = new();
    readonly Label txtName = Heading();
    readonly Label txtInfo = Body().FontSize(30).With(label => label.VerticalAlign = VerticalAlign.Top);
    readonly ButtonMenu btnMua = PrimaryButton();
    List<ItemNguyenLieu> NguyenLieuMua = [];

    public void SetInfo(PokemonSellRespones offer)
    {
        avatar.SetInfoSell(offer);
        (txtName.Text, txtInfo.Text, NguyenLieuMua) = (offer.GetName(), offer.GetInfoSell(), offer.NguyenLieuMua);
        btnMua.SetInfo(offer.GetPriceSell(), () => AddAction(offer.ID, offer.TypeMoney, offer.Price));
    }

    public async Task AddAction(int ID, MoneyType typeMoney, int Price)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // The money shown and the popup change only after this request returns, so an exception
        // here leaves both as they were.
        Notice(await Post("ShopPokemons").Authorized().With("ID", ID).WithCode().Waiting().Text());
        ApiNetwork.instance.SetTienBuy(typeMoney, -Price);
        Close();
    }

    protected override Widget Layout()
    {
        txtInfo.LinkClicked.Add(ShowMaterial);
        var portrait = Showcase(avatar).Wide(440).With(box => box.MinSize = new(0, 620));
        var terms = Column(Band(new Scroll(txtInfo)).Growing(), btnMua);
        return Window(txtName, Row(portrait, terms.Growing()).Spaced(24), width: 1240);
    }

    void ShowMaterial(string link)
    {
        // Text that is no number, or an index outside the list, does nothing: with two materials,
        // 1 finds the second and 2 finds none.
        if (int.TryParse(link, out var index) && NguyenLieuMua.ElementAtOrDefault(index) is { } material)
            Notice($"{material.SoLuong} {material.Name}");
    }
}
