namespace DongHanh.Client.Pets;

/// <summary>The tab of a pet's nine tattoo slots.</summary>
sealed class UIHinhXamInInfoPet : Column
{
    readonly Grid tfScrollHinhXam = new(3)
    {
        CellSize = new(160),
        Gap = 16,
        Justify = 0.5f,
    };
    readonly Label txtInfoHinhXam = Strong().Centred();
    readonly Latest loads = new();

    public UIHinhXamInInfoPet()
    {
        Add(Stack(tfScrollHinhXam.At(Anchor.Centre)).Growing());
        Add(Card(txtInfoHinhXam).Tall(130));
    }

    public async Task GetHinhXam(int IDPokemon, int Lv)
    {
        txtInfoHinhXam.Text = "Bạn có thể xăm hình xăm tại Vùng đất phong Ấn";
        var tattoos = await Get("HinhXams")
            .With("IDPokemon", IDPokemon)
            .Until(loads.Begin(WhileShown))
            .List<HinhXamRespones>();
        tfScrollHinhXam.HideChildren();
        foreach (var (index, openingLevel) in GameSetting.ListLvOpenHinhXam.Index())
        {
            var slot = tfScrollHinhXam.Take<ItemHinhXam>();
            if (tattoos.ElementAtOrDefault(index) is { } tattoo)
                slot.SetInfo(tattoo, () => txtInfoHinhXam.Text = tattoo.GetInfo());
            else
                slot.SetEmpty(openingLevel, Lv);
        }
    }

    protected override void OnHidden() => tfScrollHinhXam.HideChildren();
}
