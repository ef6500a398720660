namespace DongHanh.Client.Pets;

/// <summary>The materials of an upgrade, each with how many are owned and needed. Hiding it empties it.</summary>
sealed class MaterialRow : Grid
{
    const float Side = 124;

    readonly Latest loads = new();

    public MaterialRow()
        : base(5) => (CellSize, Height, Justify) = (new(Side), Side, 0.5f);

    public async Task Show(IEnumerable<ItemNguyenLieu> materials)
    {
        var load = loads.Begin(WhileShown);
        HideChildren();
        foreach (var material in materials.Take(Columns))
        {
            var owned = await ScriptsTongs.GetSoLuongItem(material.IDItemNguyenLieu);
            if (load.IsCancellationRequested)
                return;
            this.Take<ItemVatPham>().SetInfo(material.IconID, $"{owned}/{material.SoLuong}", ITEM_TYPE.VATPHAM);
        }
    }

    protected override void OnHidden() => HideChildren();
}
