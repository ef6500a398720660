/*
 * Lists the player's equipment so that a piece can be put on a pet. LoadKhoTrangBi stores the
 * pet's id and a callback, shows the column and loads the grid; Refresh loads again with the same
 * two values. A click on a cell opens the detail popup through CreateUIInfoItem, which runs the
 * callback once the popup reports success.
 */
namespace DongHanh.Client.Pets;

/// <summary>The player's equipment, to be put on the shown pet.</summary>
sealed class UITrangBiInInfoPet : Column
{
    readonly SlotGrid cells = new(7);
    readonly Latest loads = new();
    int IDPokemon;
    Action changed = () => { };

    public UITrangBiInInfoPet()
    {
        Add(Strong("Chọn trang bị cho pet"));
        Add(new Scroll(cells).Growing());
    }

    public static void CreateUIInfoItem(InventoryItemRespones item, int IDPokemon, bool IsLocal, Action changed)
    {
        var detail = PopupManage.Open<UIInfoTrangBiInKhoItem>();
        detail.SetInfo(item);
        // Without IsLocal the popup only describes the item: neither button is set up and changed
        // never runs.
        if (!IsLocal)
            return;

        if (item.Status == Status.WEAR)
            detail.SetActiveButtonThaoTrangBi(true, IDPokemon, Report);
        else
            detail.SetActiveButtonMang(true, IDPokemon, Report);

        void Report(bool isDone)
        {
            if (isDone)
                changed();
        }
    }

    public void LoadKhoTrangBi(int IDPokemon, Action changed)
    {
        (this.IDPokemon, this.changed) = (IDPokemon, changed);
        SetActive(true);
        Refresh();
    }

    public void Refresh() => Load().Forget();

    protected override void OnHidden() => cells.HideChildren();

    async Task Load()
    {
        cells.HideChildren();
        var items = await Get("InventoryItem")
            .Authorized()
            .Waiting()
            .Until(loads.Begin(WhileShown))
            .List<InventoryItemRespones>();
        cells.Fill(
            items,
            (ItemVatPham cell, InventoryItemRespones item) =>
            {
                cell.SetInfo(item);
                // IDPokemon and changed are fields read at the click, so a cell acts on the latest
                // pet given to LoadKhoTrangBi.
                cell.AddAction(() => CreateUIInfoItem(item, IDPokemon, IsLocal: true, changed));
            }
        );
    }
}
