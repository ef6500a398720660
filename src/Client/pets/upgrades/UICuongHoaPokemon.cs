/*
 * Prices and performs the star upgrade of the pet in ApiNetwork.pokemon. Each showing clears the
 * labels and the held cost, then loads the pet's next form and, after that, the cost of the next
 * star. The button acts only while nguyenLieu holds such a cost. An accepted upgrade drops the
 * cost, refreshes the damage, books the fee locally and raises actionClose with true, while a
 * missing pet or a failed request in the load raises it with false.
 */
namespace DongHanh.Client.Pets;

/// <summary>The tab that adds a star to the carried pet.</summary>
public sealed class UICuongHoaPokemon : Widget
{
    readonly ListStars ListStartBefor = new();
    readonly ListStars ListStartAfter = new();
    readonly Label txtBeforCuongHoa = Heading().FontSize(46).Centred();
    readonly Label txtAfterCuongHoa = Heading().FontSize(46).Centred().Tinted(Palette.DeepJade);
    readonly MaterialRow tfNguyenLieu = new();
    readonly Label txtPrice = Heading();
    NguyenLieuCuongHoaPokemonRespones? nguyenLieu;

    public UICuongHoaPokemon()
    {
        var comparison = Row(
            Side("Hiện tại", ListStartBefor, txtBeforCuongHoa),
            Icon("ui/icon-arrow", 64),
            Side("Sau cường hóa", ListStartAfter, txtAfterCuongHoa)
        );
        Add(
            Column(
                comparison.Growing(),
                Card(Column(Caption("Nguyên liệu").Centred(), tfNguyenLieu).Spaced(8)),
                Buttons(Card(txtPrice.At(Anchor.Centre)), PrimaryButton("Cường hóa", ClickCuongHoa))
            )
        );
    }

    /// <summary>True when the pet has changed, false when there is nothing to show.</summary>
    public Signal<bool> actionClose { get; } = new();

    protected override void OnShown()
    {
        (nguyenLieu, txtPrice.Text, txtBeforCuongHoa.Text, txtAfterCuongHoa.Text) = (null, "", "", "");
        ShowStars(0, 0);
        if (ApiNetwork.pokemon is { } pet)
            Load(pet, WhileShown).Forget();
        else
            actionClose.Raise(false);
    }

    static Widget Side(string caption, ListStars stars, Label growth) =>
        Card(Column(Heading(caption).Centred(), stars.Tall(48), growth).Centred()).Growing();

    void ShowStars(int before, int after)
    {
        ListStartBefor.SetStar(before, before, 42);
        ListStartAfter.SetStar(after, after, 42);
    }

    async Task Load(Pokemon pet, CancellationToken shown)
    {
        try
        {
            var after = await Get("Pokemons/GetInfoCuongHoa")
                .Authorized()
                .With("IDPet", pet.ID)
                .Until(shown)
                .Read<Pokemon>();
            ShowStars(pet.Star, pet.Star + 1);
            (txtBeforCuongHoa.Text, txtAfterCuongHoa.Text) = (pet.GetInfoCuongHoa(), after.GetInfoCuongHoa());
            // The star sent is the one to be reached, not the one the pet has: a pet with 3 stars
            // asks for the cost of star 4.
            nguyenLieu = await Get("NguyenLieuCuongHoa/GetCuongHoaPet")
                .Authorized()
                .With("star", pet.Star + 1)
                .With("IDPet", pet.ID)
                .Until(shown)
                .Read<NguyenLieuCuongHoaPokemonRespones>();
        }
        catch (RequestFailure)
        {
            // The listener hears of the failure here, and the rethrow still passes it on to
            // whoever observes the task.
            actionClose.Raise(false);
            throw;
        }

        txtPrice.Text = $"{nguyenLieu.TypeMoney.ToStringIcon()} {nguyenLieu.Price.ToStringN0()}";
        await tfNguyenLieu.Show(nguyenLieu.ListNguyenLieu);
    }

    async Task ClickCuongHoa()
    {
        // Without a cost the click is dropped, because the load is still running or the last
        // upgrade has used the cost up. The local copy keeps the price for the booking below,
        // since the field is cleared before that and a new showing may clear it during the post.
        if (nguyenLieu is not { } cost || !MatKhauManager.instance.CheckMKCap2())
            return;

        Notice(await Post("Pokemons/CuongHoaPet").Authorized().WithCode().Waiting().Text());
        nguyenLieu = null;
        ApiNetwork.instance.ChangeDamagePokemon();
        // The fee is booked as a negative change, so a price of 500 goes in as -500.
        ApiNetwork.instance.SetTienBuy(cost.TypeMoney, -cost.Price);
        actionClose.Raise(true);
    }
}
