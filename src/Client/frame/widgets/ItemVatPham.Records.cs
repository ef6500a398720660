namespace DongHanh.Client.Frame;

public sealed partial class ItemVatPham
{
    public void SetInfo(Pokemon poke) => Fill(poke.IDAniPokemon, ITEM_TYPE.POKEMON);

    public void SetInfo(InventoryItemRespones item)
    {
        Fill(item.IconID, item.Type);
        txtUpTrangBi.Text = item.UP == 0 ? "" : $"{item.UP}";
        Background = SpriteManager.instance.GetRate(item.Rate);
        (IDItembase, IDItem, NameItem) = (item.IDItembase, item.ID, item.Name.ToLowerInvariant());
    }

    /// <summary>With the rarity frame that the item has in the shop.</summary>
    public void SetInfo(InventoryRespones item)
    {
        Fill(item.IconID, item.Type, item.GetSoLuong());
        Background = SpriteManager.instance.GetRate(item.Rate);
        (IDItembase, IDItem, NameItem) = (item.IDItembase, item.ID, item.Name.ToLowerInvariant());
    }

    public void SetInfo(ShopBiAnRespones item) => Fill(item.IconID, item.Type, item.GetSoLuong());

    public void SetInfo(ShopVatPhamSellRespones item) => Fill(item.IconID, item.Type);

    /// <param name="soluongkho">How many the player owns; 0 shows no badge.</param>
    public void SetInfo(ShopVatPhamSellRespones item, ITEM_TYPE type, int soluongkho) =>
        Fill(item.IconID, type, soluongkho == 0 ? "" : $"{soluongkho}");

    public void SetInfo(ShopBangSellRespones item) => Fill(item.IconID, item.Type, item.GetSoLuong());

    public void SetInfo(ThoiTrangSellModel item, ITEM_TYPE type) => Fill(item.IconID, type);

    public void SetInfo(ThoiTrangRespones item) => Fill(item.IconID, item.Type);

    public void SetInfo(PhanThuongQuest item) => Fill(item.IconID, ITEM_TYPE.VATPHAM, item.SoLuongQua.ToStringN0());

    /// <summary>A ring that somebody wears is marked with a star.</summary>
    public void SetInfo(NhanBangResponse item) =>
        Fill(item.InfoItemBase.IconID, ITEM_TYPE.NHAN_GUILD, item.IDPlayer == "" ? "" : "*");

    /// <summary>An elixir names only its kind, so the icon follows once that has been looked up.</summary>
    public void SetInfo(KhoDanDuocRespones item)
    {
        SetBadge("");
        FillWhenKnown(item.IDItembase, lookUps.Begin()).Forget();
    }

    async Task FillWhenKnown(int itemBase, CancellationToken stillWanted)
    {
        var kind = await ScriptsTongs.GetInfoItem(itemBase);
        if (!stillWanted.IsCancellationRequested)
            Fill(kind.IconID, kind.Type, txtSoLuong.Text);
    }
}
