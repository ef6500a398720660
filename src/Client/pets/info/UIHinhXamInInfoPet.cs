/*
 * Loads a pet's tattoos into a grid and shows the details of a chosen one in the card below.
 */
namespace DongHanh.Client.Pets;

/// <summary>The tab of a pet's nine tattoo slots.</summary>
sealed class UIHinhXamInInfoPet : Column
{
    readonly TattooSlots tfScrollHinhXam = new(columns: 3, side: 160);
    readonly Label txtInfoHinhXam = Strong().Centred();

    public UIHinhXamInInfoPet()
    {
        Add(Stack(tfScrollHinhXam.At(Anchor.Centre)).Growing());
        Add(Card(txtInfoHinhXam).Tall(130));
    }

    public Task GetHinhXam(int IDPokemon, int Lv)
    {
        // Set before loading, so the previous pet's tattoo text does not stay.
        txtInfoHinhXam.Text = "Bạn có thể xăm hình xăm tại Vùng đất phong Ấn";
        return tfScrollHinhXam.Load(IDPokemon, Lv, tattoo => txtInfoHinhXam.Text = tattoo.GetInfo());
    }
}
