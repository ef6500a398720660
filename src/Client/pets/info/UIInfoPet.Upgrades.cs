/*
 * Connects the strengthening and soul ring panels to the popup through their events. A
 * strengthening change reloads the whole pet, while a ring upgrade only reads the figures again,
 * so its tab stays open. ShowRebirth runs with each header and sets the ring in the portrait.
 */
namespace DongHanh.Client.Pets;

public sealed partial class UIInfoPet
{
    readonly UICuongHoaPokemon uiCuongHoa = new();
    readonly UIHonHoanPokemon tfUIHonHoan = new();
    ItemButtonClick? tabHonHoan;

    void AddUpgradeTabs()
    {
        AddTab("Cường hóa", uiCuongHoa, isOpen: () => IsOwnCarriedPet);
        tabHonHoan = AddTab("Hồn hoàn", tfUIHonHoan);
        uiCuongHoa.actionClose.Add(LeaveStrengthening);
        tfUIHonHoan.Upgraded.Add(NoteRingUpgrade);
    }

    /// <summary>The pet, standing in its soul ring.</summary>
    Widget Portrait() =>
        Stack(
            tfUIHonHoan.avatarHonHoanInPokemon.Sized(440, 220).Floating(Anchor.Bottom, 0, -36),
            infopet,
            tfUIHonHoan.objTrungSinh.Floating(Anchor.TopRight)
        );

    void ShowRebirth(Pokemon? pet)
    {
        // The tab is shown only for a pet with at least one rebirth. The field is null until the
        // tabs are laid out, hence the null test.
        tabHonHoan?.SetActive(pet is { SoLanTrungSinh: not 0 });
        if (pet is { SoLanTrungSinh: not 0 })
            tfUIHonHoan.SetIDPokemon(pet.ID, IsLocal, pet.SoLanTrungSinh);
        else
            tfUIHonHoan.SetNullInAvatar();
    }

    void LeaveStrengthening(bool hasChanged)
    {
        if (!hasChanged)
            listMenu.ClickButton(indexMenuInfo);
        else if (IsShown)
            SetPokemon(IDPokemon, IsLocal, IsTuiPet, isChoTroi: false, KeyPokemon);
    }

    void NoteRingUpgrade()
    {
        IsChangeData = true;
        if (IsShown)
            RefreshFigures().Quietly();
        else
            Close();
    }

    /// <summary>Reads the pet's numbers again without leaving the tab.</summary>
    async Task RefreshFigures()
    {
        var load = NewLoad();
        // Replacing the field gives the next tab click the new numbers; the header, apart from the
        // power, is not redrawn here.
        pokemon = await Fetch(isChoTroi: false, load);
        await ShowPower(pokemon, load);
    }
}
