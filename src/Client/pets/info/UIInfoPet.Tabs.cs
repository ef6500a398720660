/*
 * Builds the tab bar over a container in which all panels lie together and one is shown at a time.
 * AddTab ties a caption to a panel, and a click hides the others, shows that panel and fills it
 * from the shared pokemon field.
 */
namespace DongHanh.Client.Pets;

public sealed partial class UIInfoPet
{
    /// <summary>
    /// Matches the first AddTab call in TabsLayout, so that tab must stay first.
    /// </summary>
    const int indexMenuInfo = 0;

    readonly GroupButtonClicks listMenu = new();
    readonly Widget panels = Well();
    readonly UIChiSoPokemon uiChiSoPokemon = new();
    readonly UIHinhXamInInfoPet uiHinhXam = new();
    readonly UIKhoDanDuoc uiKhoDanDuoc = new();
    readonly UIBuaKhamPet tfBuaKhamPet = new();

    /// <summary>Elixirs and stars are for the carried pet alone.</summary>
    bool IsOwnCarriedPet => IsLocal && !IsTuiPet;

    Widget TabsLayout()
    {
        AddTab("Chỉ số", uiChiSoPokemon, uiChiSoPokemon.SetInfo);
        AddTab("Hình xăm", uiHinhXam, pet => uiHinhXam.GetHinhXam(pet.ID, pet.Lv).Quietly());
        AddTab("Đan dược", uiKhoDanDuoc, isOpen: () => IsOwnCarriedPet);
        AddUpgradeTabs();
        AddTab("Bùa", tfBuaKhamPet);
        // Shares the container so that HiddenUIPanel hides it too, though no tab leads to it.
        panels.Add(tfTrangBis.Hidden());
        uiKhoDanDuoc.actionUseDanDuoc.Add(ReloadChanged);
        return listMenu.Above(panels);
    }

    ItemButtonClick AddTab(string caption, Widget panel, Action<Pokemon>? fill = null, Func<bool>? isOpen = null)
    {
        panels.Add(panel.Hidden());
        return listMenu.AddTab(
            caption,
            () =>
            {
                // Tested before anything is hidden, so a refused click leaves the current panel in
                // view.
                if (pokemon is not { } pet || isOpen?.Invoke() == false)
                    return;

                HiddenUIPanel();
                panel.SetActive(true);
                fill?.Invoke(pet);
            }
        );
    }

    void HiddenUIPanel() => panels.HideChildren();
}
