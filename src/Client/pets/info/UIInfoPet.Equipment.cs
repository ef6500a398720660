/*
 * Fills the pet's equipment slots and opens the equipment store from them. LoadTrangBiWeard
 * empties the slots, then places each worn item; an empty slot leads to OfferEquipment, a filled
 * one to ShowWorn, which shows the item beside the store.
 */
namespace DongHanh.Client.Pets;

public sealed partial class UIInfoPet
{
    readonly ItemTrangBiWear[] itemTrangBiWears =
    [
        new(ITEM_TYPE.VUKHI, "VUKHI_LANG"),
        new(ITEM_TYPE.MU, "MU_LANG"),
        new(ITEM_TYPE.GIAP, "GIAP_LANG"),
        new(ITEM_TYPE.GANG_TAY, "GANG_LANG"),
        new(ITEM_TYPE.GIAY, "GIAY_LANG"),
    ];
    readonly UITrangBiInInfoPet tfTrangBis = new();
    readonly Latest wornLoads = new();

    async Task LoadTrangBiWeard()
    {
        foreach (var slot in itemTrangBiWears)
            slot.SetNull(() => OfferEquipment(ReloadChanged));

        var request = Get("InventoryItem/GetWeared").With("IDPokemon", IDPokemon).Until(wornLoads.Begin(WhileShown));
        // An item whose type matches no slot is skipped, because Find then returns null.
        foreach (var item in await request.List<InventoryItemRespones>())
            Array.Find(itemTrangBiWears, slot => slot.typeItem == item.Type)?.SetInfo(item, () => ShowWorn(item));
    }

    void ShowWorn(InventoryItemRespones item)
    {
        UITrangBiInInfoPet.CreateUIInfoItem(item, IDPokemon, IsLocal, ReloadChanged);
        // This callback refreshes just the slots and the store, so it has to set IsChangeData
        // itself.
        OfferEquipment(() =>
        {
            IsChangeData = true;
            LoadTrangBiWeard().Forget();
            tfTrangBis.Refresh();
        });
    }

    // Another player's pet keeps its tab, which would otherwise leave half the screen empty.
    void OfferEquipment(Action changed)
    {
        if (!IsLocal)
            return;

        HiddenUIPanel();
        // The store has no tab of its own, so no tab may stay marked.
        listMenu.UnClickAll();
        tfTrangBis.LoadKhoTrangBi(IDPokemon, changed);
    }
}
