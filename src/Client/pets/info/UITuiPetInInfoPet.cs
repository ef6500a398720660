namespace DongHanh.Client.Pets;

/// <summary>The player's pets down the side of the pet screen.</summary>
sealed class UITuiPetInInfoPet : Widget
{
    readonly Grid cards = new(1) { CellSize = ItemTuiPet.CardSize };
    readonly Latest loads = new();
    readonly UIInfoPet uiInfoPet;

    public UITuiPetInInfoPet(UIInfoPet uiInfoPet)
    {
        this.uiInfoPet = uiInfoPet;
        Add(ScrollWell(cards)).Wide(ItemTuiPet.CardSize.X + 34);
    }

    /// <returns>The pets; for another player's pet the list is hidden and nothing is asked.</returns>
    public async Task<List<Pokemon>> LoadData(bool IsLocal)
    {
        SetActive(IsLocal);
        var pets = IsLocal ? await PetActions.List(loads.Begin(WhileShown)) : [];
        cards.Fill(
            pets,
            (ItemTuiPet card, Pokemon pet) =>
            {
                card.SetInfo(pet);
                card.AddAction(() => Choose(pet));
                if (pet.ID == uiInfoPet.IDPokemon)
                    card.Highlight();
            }
        );
        return pets;
    }

    public void Choose(Pokemon pet) =>
        uiInfoPet.SetPokemon(pet.ID, isLocal: true, IsTuiPet: true, isChoTroi: false, pet.Key);

    protected override void OnHidden() => cards.HideChildren();
}
