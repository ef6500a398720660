/*
 * ClickMoKhoa chooses a picker by the entry's type, and the pickers all end in GiveUp, which asks
 * for confirmation, sends the sacrifice and reloads the book. The pickers differ in when they
 * filter: pets and pieces are listed whole and a wrong one ignores the choice, while costumes are
 * matched beforehand.
 */
namespace DongHanh.Client.Pets;

public sealed partial class UIBoSuuTapPokemons
{
    const int PickerColumns = 7;

    Task ClickMoKhoa(BoSuuTapPokemonRespones entry)
    {
        if (entry.Type == ITEM_TYPE.POKEMON)
            PickPet(entry);
        else if (entry.Type.IsThoiTrang())
            return PickCostume(entry);
        else if (entry.Type.IsTrangBi())
            return PickPiece(entry);
        // Reached after the pet picker opens, and also for a type that has no picker, where the
        // click does nothing.
        return Task.CompletedTask;
    }

    void PickPet(BoSuuTapPokemonRespones entry) =>
        UITuiPet.Pick(
            (bag, pet) =>
            {
                if (pet.IDAniPokemon == entry.IconID)
                    GiveUp(entry, pet.ID, bag).Forget();
            }
        );

    async Task PickPiece(BoSuuTapPokemonRespones entry)
    {
        UIThongBao.instance.ShowLoading("Xin chờ");
        var picker = PopupManage.Open<UIKhoGanTrangBi>();
        List<InventoryItemRespones> owned;
        try
        {
            owned = await Get("InventoryItem/GetAll").Authorized().Until(NewLoad()).List<InventoryItemRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The pieces for entry {entry.ID} did not come: {failure.Message}");
            // The loading notice was put up by hand above, so both ways out must replace or stop
            // it.
            UIThongBao.instance.ShowError();
            return;
        }

        foreach (var piece in owned)
        {
            var cell = picker.TakeCell();
            cell.SetInfo(piece);
            cell.AddAction(() =>
            {
                if (piece.IconID == entry.IconID)
                    ShowPiece(entry, piece, picker);
            });
        }

        // Whole rows, at least three, with one cell or more left over: 20 pieces give 21 - 20 = 1
        // blank, and 21 give 28 - 21 = 7.
        var whole = PickerColumns * Math.Max(3, owned.Count / PickerColumns + 1);
        picker.TaoItemClone(whole - owned.Count);
        UIThongBao.instance.Stop();
    }

    void ShowPiece(BoSuuTapPokemonRespones entry, InventoryItemRespones piece, UIKhoGanTrangBi picker)
    {
        picker.SetActive(false);
        var detail = PopupManage.Open<UIInfoItemKho>();
        detail.SetInfoTrangBi(piece);
        detail.AddActionOther(
            "Chọn",
            () =>
            {
                // Hidden before the confirmation, so GiveUp gets no widget to hide. The pet and
                // costume pickers pass theirs and stay up if the player declines.
                detail.SetActive(false);
                GiveUp(entry, piece.ID).Forget();
            }
        );
    }

    async Task GiveUp(BoSuuTapPokemonRespones entry, int IDVatPhamHienTe, Widget? picker = null)
    {
        if (!await ConfirmThrice(entry.GetXacNhanHienTe))
            return;

        picker?.SetActive(false);
        await PostHienTe(entry.ID, IDVatPhamHienTe, entry.Type);
        // Runs after a failed request too, since PostHienTe shows the failure and returns instead
        // of throwing.
        SetIDPlayer(IDPlayer);
    }
}
