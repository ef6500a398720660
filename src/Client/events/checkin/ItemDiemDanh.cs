/*
 * Fills a calendar cell in two steps: SetInfo writes the day number and clears the mark at once,
 * then awaits the item data for the picture, while SetDaNhan switches the mark that IsRewarded
 * reads.
 */
using System.Globalization;

namespace DongHanh.Client.Events;

/// <summary>A day of the calendar with its first gift, marked once rewarded.</summary>
public sealed class ItemDiemDanh : Widget
{
    readonly ItemVatPham avatar = new();
    readonly Label txtNgay = Caption().OneLine().Centred();
    readonly Label objCheckedDiemDanh = Badge("Đã nhận").Tinted(Palette.DeepJade);

    public ItemDiemDanh() =>
        Add(
            Card(Column(txtNgay, avatar.Sized(110).At(Anchor.Centre), objCheckedDiemDanh.At(Anchor.Centre)).Spaced(6))
                .Wide(200)
        );

    public bool IsRewarded => objCheckedDiemDanh.IsActive;

    public async Task SetInfo(NPCDiemDanhRespones day, int number)
    {
        txtNgay.Text = $"Ngày {number}";
        // Cleared before the await, so a mark set by UIDiemDanh while the item data is still
        // loading is not wiped afterwards.
        SetDaNhan(false);
        if (day.DSQua.Count == 0)
            return;

        var gift = day.DSQua[0];
        var item = await ScriptsTongs.GetInfoItem(gift.IDItembase);
        avatar.SetInfo(item.IconID, gift.SoLuong.ToString(CultureInfo.InvariantCulture), item.Type);
        avatar.AddAction(() => Notice(item.Name));
    }

    public void SetDaNhan(bool rewarded) => objCheckedDiemDanh.SetActive(rewarded);
}
