/*
 * Tattoos the carried pet with an ink taken from the bag. LoadData shows the pet, its tattoos and
 * the ink stacks. Pick moves one ink from a stack to the bench, returning the one that lay there,
 * and ClickXam sends the ink on the bench. The moves are local, and ReloadChanged after a tattoo
 * starts the display afresh.
 */
namespace DongHanh.Client.Pets;

/// <summary>Tattoos the carried pet with an ink from the bag.</summary>
[Template("Prefabs/NewUI/Pokemons/UIXamHinh")]
public sealed class UIXamHinh : PetChangingPopup
{
    const int LeastRows = 3;
    const int ReloadMilliseconds = 100;

    readonly PetShowcase infopet = new();
    readonly TattooSlots tfScrollHinhXam = new(columns: 5, side: 108);
    readonly Label txtInfoHinhXam = Strong().Centred();
    readonly Grid inks = new(7) { CellSize = new(112), Gap = 8 };
    readonly ItemVatPham avatarItemMucXam = new ItemVatPham().Sized(124);
    readonly Label txtMucXam = Strong();
    int IDPokemon;
    /// <summary>
    /// The single ink on the bench, already subtracted from its stack in the grid; null when the
    /// bench is empty.
    /// </summary>
    InventoryRespones? hinhxamSelected;
    bool isTattooing;

    public override void LoadData()
    {
        base.LoadData();
        if (PetActions.RequireCarried() is not { } pet)
        {
            Close();
            return;
        }

        (IDPokemon, txtInfoHinhXam.Text) = (pet.ID, "");
        infopet.SetInfo(pet);
        Select(null);
        tfScrollHinhXam.Load(pet.ID, pet.Lv, tattoo => txtInfoHinhXam.Text = tattoo.GetInfo()).Quietly();
        GetKho().Quietly();
    }

    protected override Widget Layout()
    {
        var pet = Column(infopet.Growing(), tfScrollHinhXam.Tall(228), Band(txtInfoHinhXam.At(Anchor.Centre)).Tall(96));
        var bench = Column(
            Heading("Mực xăm trong túi"),
            ScrollList(inks),
            Card(Row(avatarItemMucXam, txtMucXam.At(Anchor.Left).Growing())),
            PrimaryButton("Xăm", ClickXam)
        );
        return Window("Xăm hình", Row(pet.Wide(590), bench.Growing()).Spaced(24), 1590, 860);
    }

    async Task GetKho()
    {
        var stacks = await Get("Inventory")
            .Authorized()
            .With("type", ITEM_TYPE.MUC_XAM)
            .Until(NewLoad())
            .List<InventoryRespones>();
        inks.Fill<ItemVatPham, InventoryRespones>(stacks, Shelve);
        // Runs after Fill with the number of stacks, the least number of rows and the columns, as
        // it completes the grid behind the filled cells.
        PoolObjectManager.TaoItemClone(stacks.Count, LeastRows, inks.Columns, inks);
    }

    void Shelve(ItemVatPham cell, InventoryRespones stack)
    {
        cell.SetInfo(stack);
        cell.AddAction(() => Pick(cell, stack));
    }

    /// <summary>
    /// Picking from a stack of 3 leaves 2 in the cell and puts 1 on the bench; from a stack of 1
    /// the cell is emptied. The returned ink gets a cell of its own with quantity 1 and does not
    /// rejoin its stack.
    /// </summary>
    void Pick(ItemVatPham cell, InventoryRespones stack)
    {
        // Done before the picked cell can be emptied, so the returned ink does not land in it.
        if (hinhxamSelected is { } returned)
            Shelve(FirstEmptyCell(), returned);
        if (--stack.Quantity == 0)
            cell.SetNull();
        else
            cell.SetInfo(stack);
        // The bench gets a separate object, so its quantity of 1 does not overwrite what remains
        // in the stack.
        Select(new(stack) { Quantity = 1 });
    }

    /// <summary>
    /// Hidden cells are skipped, since ink put there would not be seen. With no empty cell in view,
    /// another is taken from the grid.
    /// </summary>
    ItemVatPham FirstEmptyCell() =>
        inks.Children.OfType<ItemVatPham>().FirstOrDefault(cell => cell.IsActive && cell.IsNull())
        ?? inks.Take<ItemVatPham>();

    void Select(InventoryRespones? ink)
    {
        hinhxamSelected = ink;
        txtMucXam.Text = ink is null ? "Chọn một lọ mực để xăm." : $"<size=32>{ink.Name}</size><br>{ink.Info}";
        if (ink is null)
            avatarItemMucXam.SetNull();
        else
            avatarItemMucXam.SetInfo(ink);
    }

    async Task ClickXam()
    {
        // No loading notice covers the button, so a double click would use a second ink.
        if (hinhxamSelected is not { } ink || isTattooing)
            return;

        // Set before the first await, so a second click finds it already true.
        isTattooing = true;
        try
        {
            var name = await Post("HinhXams/Xam")
                .Authorized()
                .With("IDPokemon", IDPokemon)
                .With("IDMucXam", ink.ID)
                .Read(text => JsonData.Parse(text).Text("Name"));
            Notice($"Chúc mừng bạn đã xăm được: <color=green>{name}");
            await Wait.Milliseconds(ReloadMilliseconds);
        }
        finally
        {
            // Reset on failure too, or the button would stay dead after one failed request. In
            // that case the exception skips the reload and the ink stays on the bench.
            isTattooing = false;
        }

        ReloadChanged();
    }
}
