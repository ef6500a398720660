/*
 * Handles the costume branch of unlocking. PickCostume matches the owned costumes against the ids
 * that the entry accepts and fills a picker with them, with the ids still missing in front.
 * Choosing one goes through ChooseCostume to a detail screen, and from there to GiveUp, which
 * confirms and sends.
 */
namespace DongHanh.Client.Pets;

public sealed partial class UIBoSuuTapPokemons
{
    /// <summary>
    /// The owned costumes that the entry takes, each using up one of its accepted ids; the ids left over come first,
    /// greyed, and tell their names.
    /// </summary>
    async Task PickCostume(BoSuuTapPokemonRespones entry)
    {
        // A list of its own, because matching removes ids from it and the entry's list must stay
        // whole.
        var accepted = new List<int> { entry.IDNpc };
        accepted.AddRange(entry.ListIDItemNguyenLieuThayThe);
        var picker = PopupManage.Open<UIKhoGanTrangBi>();
        List<ThoiTrangRespones> owned;
        try
        {
            owned = await Get("ThoiTrangs/Kho").Authorized().Waiting().Until(NewLoad()).List<ThoiTrangRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The costumes for entry {entry.ID} did not come: {failure.Message}");
            return;
        }

        // The filter changes accepted as it runs, so ToList makes it run just once. The type is
        // tested first, lest a costume of another type use up an id. With ids 5, 7, 9 and owned 7,
        // 7, 5, the first 7 and the 5 match, and 9 is left.
        var matches = owned
            .Where(costume => costume.Type == entry.Type && accepted.Remove(costume.IDItembase))
            .ToList();
        foreach (var costume in matches)
        {
            var cell = picker.TakeCell();
            cell.SetInfo(costume);
            cell.AddAction(() => ChooseCostume(entry, costume, picker));
        }

        // AddMissing puts its cell in front, so going backwards leaves the ids in their own order.
        foreach (var id in accepted.AsEnumerable().Reverse())
            await AddMissing(picker, id, entry.Type);

        // At least three rows of seven: 2 matches and 1 missing id give 21 - 2 - 1 = 18 blank
        // cells.
        var whole = PickerColumns * Math.Max(2, matches.Count / PickerColumns) + PickerColumns;
        picker.TaoItemClone(whole - matches.Count - accepted.Count);
    }

    static async Task AddMissing(UIKhoGanTrangBi picker, int id, ITEM_TYPE type)
    {
        var cell = picker.TakeCell();
        cell.MoveFirst();
        var item = await ScriptsTongs.GetInfoItem(id);
        cell.SetInfo(item.IconID, "", type);
        cell.SetColorChuaMoKhoa();
        cell.AddAction(() => UIThongBaoVang.instance?.SetNoiDung(item.Name));
    }

    void ChooseCostume(BoSuuTapPokemonRespones entry, ThoiTrangRespones costume, UIKhoGanTrangBi picker)
    {
        picker.SetActive(false);
        var detail = PopupManage.Open<UIInfoThoiTrang>();
        detail.SetInfo(costume);
        detail.AddOtherAction("Chọn", () => GiveUp(entry, costume.ID, detail).Forget());
    }
}
