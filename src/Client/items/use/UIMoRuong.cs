/*
 * Lists the gains of a chest, one row each, and closes when the last row has reported through
 * Finish that it is done.
 */
namespace DongHanh.Client.Items;

/// <summary>What a chest gave. It closes by itself once every row has played.</summary>
[Template("Prefabs/NewUI/MoRuongs/UIMoRuong")]
public sealed class UIMoRuong : PopupBasic
{
    const float SecondsBetweenRows = 0.2f;
    const float SecondsToRead = 2.2f;

    readonly Column rows = Column().Spaced(10);
    readonly List<ItemMoRuong> listItem = [];

    public void SetInfo(List<VatPhamRandomResult> lists)
    {
        AnItemsScroll();
        listItem.Clear();
        foreach (var gain in lists)
        {
            var row = rows.Take<ItemMoRuong>();
            row.SetName($"Đạt được: {gain.Name} x{gain.SoLuongNhan}");
            row.AddActionHidden(() => Finish(row));
            // Rows enter in turn but end together: three enter at 0, 0.2 and 0.4 seconds and end
            // at 2.8. The count serves as the row's index, so the row is added afterwards.
            row.Play(
                gain.IconID,
                entersAt: listItem.Count * SecondsBetweenRows,
                endsAt: lists.Count * SecondsBetweenRows + SecondsToRead
            );
            listItem.Add(row);
        }

        // Without rows nothing would ever call Finish, so an empty list closes here.
        if (listItem.Count == 0)
            Close();
    }

    protected override Widget Layout() =>
        Window("Mở rương", Column(Showcase(Icon("icons/RUONG_VANG", 170)).Tall(230), ScrollList(rows)), width: 800);

    void Finish(ItemMoRuong row)
    {
        listItem.Remove(row);
        if (listItem.Count == 0)
            Close();
    }
}
