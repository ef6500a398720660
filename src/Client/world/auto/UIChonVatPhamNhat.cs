/*
 * Fetches from the server which drops each map has, and shows one group per map with a row per
 * drop. LoadData starts Load, which fills the groups and gathers their rows. A row's switch and
 * the two buttons all end in Choose, which rewrites the saved icon ids, saves them and updates the
 * rows shown. The choice is kept by icon id and not by map, so a drop listed under two maps is
 * chosen or left in both.
 */
namespace DongHanh.Client.World;

/// <summary>Chooses, map by map, the drops that auto-play picks up.</summary>
[Template("Prefabs/Auto/UIChonVatPhamNhat")]
public sealed class UIChonVatPhamNhat : PopupBasic
{
    readonly Column maps = Column();
    readonly List<ItemChonVatPhamNhat> rows = [];

    sealed record DropItemInMap(string NameMap, List<ItemDrop> ItemDrops);

    sealed record ItemDrop(string IconID, string Name, ITEM_TYPE Type);

    static SaveLocalSetting Record => SaveLocalSettingManager.saveSettingGame;

    public override void LoadData()
    {
        base.LoadData();
        // Rows of an earlier load would otherwise still be counted in by the two buttons.
        rows.Clear();
        Load(NewLoad()).Forget();
    }

    protected override Widget Layout() =>
        Window(
            "Vật phẩm sẽ nhặt",
            Column(
                ScrollList(maps),
                Buttons(
                    SecondaryButton("Bỏ chọn hết", () => ClickSelectAll(false)),
                    PrimaryButton("Chọn tất cả", () => ClickSelectAll(true))
                )
            ),
            width: 1400,
            height: 900
        );

    async Task Load(CancellationToken load)
    {
        List<DropItemInMap> drops;
        try
        {
            drops = await Get("Maps/itemdrops").Until(load).List<DropItemInMap>();
        }
        catch (RequestFailure)
        {
            Close();
            return;
        }

        foreach (var map in drops)
        {
            var group = maps.Take<MapGroup>();
            group.Title.Text = map.NameMap;
            group.Drops.Fill(
                map.ItemDrops,
                (ItemChonVatPhamNhat row, ItemDrop drop) =>
                {
                    row.SetInfo(
                        drop.IconID,
                        drop.Name,
                        drop.Type,
                        Record.IconDropItemNhac.Contains(drop.IconID),
                        isOn => Choose([drop.IconID], isOn)
                    );
                    rows.Add(row);
                }
            );
            // The groups come in one map a frame. Until the last is there, the buttons reach only
            // the rows built so far.
            await Wait.NextFrame(load);
        }
    }

    void ClickSelectAll(bool value) => Choose([.. rows.Select(row => row.IconID)], value);

    void Choose(string[] icons, bool isOn)
    {
        var chosen = Record.IconDropItemNhac;
        // Union and Except yield distinct ids, so none is stored twice, and ids not in icons keep
        // their state. With A and B saved, turning on B and C gives A, B, C; turning them off
        // gives A.
        Record.IconDropItemNhac = [.. isOn ? chosen.Union(icons) : chosen.Except(icons)];
        SaveLocalSettingManager.Save();
        foreach (var row in rows.Where(row => icons.Contains(row.IconID)))
            row.SetChosen(isOn);
    }

    sealed class MapGroup : Column
    {
        public MapGroup()
        {
            Add(Row(Icon("ui/icon-map", 44), Title.Growing()));
            Add(Drops);
            Gap = 6;
        }

        public Label Title { get; } = Heading();
        public Grid Drops { get; } = Grid(3);
    }
}
