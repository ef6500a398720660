namespace DongHanh.Client.Items;

/// <summary>The spirit forge's high craft: each recipe turns chosen pieces, fragments and materials into a better piece.</summary>
[Template("Prefabs/ThanKhis/UICheTaoVuKhiVip")]
public sealed class UICheTaoVuKhiVip : PopupBasic
{
    readonly Column rows = Column().Spaced(14);

    public override void LoadData()
    {
        base.LoadData();
        GetItems(NewLoad()).Forget();
    }

    protected override Widget Layout() =>
        Window(
            "Chế tạo cao cấp",
            Column(
                Caption(
                    "Chọn trang bị làm nguyên liệu chính và phụ, góp đủ mảnh và nguyên liệu để rèn trang bị mạnh hơn."
                ),
                ScrollList(rows).Growing()
            ),
            1600
        );

    /// <summary>A list that cannot be had closes the screen.</summary>
    async Task GetItems(CancellationToken load)
    {
        try
        {
            var recipes = await Get("CheTaoItemVips").Waiting().Until(load).List<ItemVipResponse>();
            rows.Fill(recipes, (ItemChonTrangBiiCheTao row, ItemVipResponse recipe) => row.SetInfo(recipe));
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            Close();
        }
    }
}
