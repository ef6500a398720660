namespace DongHanh.Client.Pets;

/// <summary>A pet in a list: its framed portrait beside its name and a few lines.</summary>
public sealed class ItemPokemon : Button
{
    readonly AvatarUIPokemon imgAvatar = new();
    readonly Widget imgBGKhung;
    readonly Label txtName = Strong().OneLine();
    readonly Label txtInfo = Body().FontSize(22);

    public ItemPokemon()
    {
        (Background, Padding) = (Surfaces.Card, new(14, 10));
        imgBGKhung = new Widget(imgAvatar) { Background = Art("rates/COMMON"), Padding = 12 }.Sized(116);
        Add(Row(imgBGKhung, Column(txtName, txtInfo).Spaced(4).Centred().Growing()));
    }

    public bool IsNull { get; private set; } = true;

    public void SetInfo(PokemonSellRespones offer)
    {
        imgAvatar.SetInfoSell(offer);
        (txtName.Text, txtInfo.Text, IsNull) = (offer.GetName(), offer.GetPriceSell(), false);
    }

    public void SetInfo(Pokemon pet)
    {
        imgAvatar.SetInfo(pet);
        (txtName.Text, txtInfo.Text, IsNull) = (pet.GetNameInKyGui(), pet.GetInfo(), false);
    }

    /// <summary>Leaves the name as it is.</summary>
    public void SetInfo(Pokemon pet, string shopInfo)
    {
        imgAvatar.SetInfo(pet);
        (txtInfo.Text, IsNull) = ($"{shopInfo}<br>{pet.GetInfo()}", false);
    }

    /// <summary>Makes <paramref name="action"/> the only thing that a click does.</summary>
    public void AddAction(Action action) => Clicked.Set(action);

    protected override void OnShown() => IsNull = true;

    protected override void OnHidden() => IsNull = true;
}
