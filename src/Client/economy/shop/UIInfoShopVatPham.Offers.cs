/*
 * Turns each kind of offer into the dialog's picture, texts, price and quantity limit. A fill
 * starts with BeginFill, which resets the fields shared with the rest of the dialog and returns a
 * token. The offer's own figures are written at once. Descriptions, requirements and costume life
 * come from lookups that run unawaited through WhileWanted, which drops a reply once the token is
 * cancelled. Price and max, set here, later steer what the dialog does with a typed quantity.
 */
namespace DongHanh.Client.Economy;

// One fill for each kind of offer. Each shows at once what the offer itself tells, and adds what it looks up later.
public sealed partial class UIInfoShopVatPham
{
    public void SetInfo(ShopVatPhamSellRespones item)
    {
        var isOneBox = GameSetting.IsOneBox(item.Type);
        var fill = BeginFill(item.Name, item.IconID, hasQuantity: isOneBox);
        itemvatPham.SetInfo(item);
        ShowPrice(item.Price, item.TypeMoney);
        txtInfo.Text = item.GetInfoShopDetail();
        if (item.TypeMoney == MoneyType.KHAC)
            NguyenLieus = item.NguyenLieus;
        // The requirement and the received count share one note line, so an offer shows one or the
        // other.
        if (isOneBox)
            ShowRequirement(item.IDItembase, fill, stats => txtInfo.Text = item.GetInfoShopDetail(stats));
        else
            ShowReceived(item.SoLuongNhan);
    }

    public void SetInfo(ItemSellVipRespones item)
    {
        // The token is not kept, because this offer looks nothing up.
        BeginFill(item.Name, item.IconID, hasQuantity: item.IsOneBox);
        ShowPrice(item.Price, item.TypeMoney);
        (txtInfo.Text, max) = (item.GetInfoShopDetail(), item.GetGioiHanMua());
        txtSoLuongNhan.Show(item.GetYeuCauVip());
        SetGioiHanMua(item.InfoGioiHanMua());
    }

    public void SetInfo(ShopTranhMuaRespone item, bool IsHasInputSoLuong)
    {
        var fill = BeginFill(item.Name, item.IconID, IsHasInputSoLuong);
        ShowPrice(item.Price, item.TypeMoney);
        max = item.InputMuaTrenLuot;
        if (GameSetting.IsOneBox(item.Type))
            ShowRequirement(item.IDItemBase, fill);
        else
            ShowGoods(item.IDItemBase, item.SoLuongNhan, fill);

        // ShowPrice writes nothing for KHAC, so the price line reads "Mua" until the reply names
        // the material. With no material, or more than one, it stays that way.
        if (item is { TypeMoney: MoneyType.KHAC, DSNguyenLieu: [var only] })
            LookUp(
                only.IDItembase,
                fill,
                material =>
                    (Price, typeMoneyIcon, txtPrice.Text) = (
                        only.SoLuong,
                        material.Name,
                        $"{only.SoLuong} {material.Name}"
                    )
            );
    }

    public void SetInfo(ShopEvent item)
    {
        // No price follows, so Price stays FixedPrice and the price line keeps "Mua".
        var fill = BeginFill(item.Name, item.IconID, hasQuantity: false);
        itemvatPham.SetInfo(item.IconID, $"{item.SoLuongNhan}", ITEM_TYPE.VATPHAM);
        ShowGoods(item.IDItemBase, item.SoLuongNhan, fill);
    }

    public void SetInfo(ShopQuaSellEvent item, string nameItemNguyenLieu)
    {
        var isOneBox = GameSetting.IsOneBox(item.Type);
        var fill = BeginFill(item.Name, item.IconID, hasQuantity: isOneBox);
        ShowPrice(item.DiemCanDoi, nameItemNguyenLieu);
        txtInfo.Text = item.GetInfo("");
        // An unlimited offer keeps the general limit that BeginFill has put into max.
        if (!item.IsVoHan)
            max = item.SoLuongAllServer;
        if (isOneBox)
        {
            ShowRequirement(item.IDItemBase, fill, stats => txtInfo.Text = item.GetInfo($"Chỉ số: {stats}"));
            ShowCostumeLife(item.IDItemBase, item.Type, fill);
            // The two notes below use the same lines as the lookups above: the received count
            // shares its line with the requirement, the purchase limit with the costume life.
            return;
        }

        ShowReceived(item.SoLuongNhan);
        SetGioiHanMua(item.GetGioiHanMua());
    }

    public void SetInfo(QuaTop item, int diemYCDoi, string nameItemNguyenLieu)
    {
        var isOneBox = GameSetting.IsOneBox(item.Type);
        var fill = BeginFill(item.Name, item.IconID, hasQuantity: isOneBox);
        ShowPrice(diemYCDoi, nameItemNguyenLieu);
        if (isOneBox)
            ShowRequirement(item.IDItembase, fill, stats => txtInfo.Text = $"Chỉ số: {stats}");
        else
            ShowGoods(item.IDItembase, item.SoLuong, fill);
        // This lookup runs beside the one above. They write different labels, so the replies may
        // come in either order.
        ShowCostumeLife(item.IDItembase, item.Type, fill);
    }

    static void LookUp(int itemBase, CancellationToken fill, Action<ShopVatPhamSellRespones> show) =>
        WhileWanted(ScriptsTongs.GetInfoItem(itemBase), show, fill).Forget();

    static async Task WhileWanted<T>(Task<T> lookUp, Action<T> show, CancellationToken fill)
    {
        var reply = await lookUp;
        // Tested after the await, since the dialog may have been filled with another offer in the
        // meantime.
        if (!fill.IsCancellationRequested)
            show(reply);
    }

    // The buy button acts on the new offer at once, so nothing of the old one may stay or arrive late.
    CancellationToken BeginFill(string name, string iconID, bool hasQuantity)
    {
        // A picture without a caption, which stands for those offers that do not set one
        // themselves afterwards.
        itemvatPham.SetInfo(iconID, "", ITEM_TYPE.VATPHAM);
        (txtName.Text, txtInfo.Text, txtPrice.Text) = (name, "", "Mua");
        (Price, max, NguyenLieus) = (FixedPrice, GameSetting.MaxSoLuong, []);
        txtSoLuongNhan.SetActive(false);
        txtGioiHanMua.SetActive(false);
        objGroupInputSoLuong.SetActive(hasQuantity);
        return NewLoad();
    }

    void ShowPrice(int price, MoneyType money)
    {
        // For KHAC the price line and Price stay as BeginFill left them, so a typed quantity does
        // not change the text.
        if (money != MoneyType.KHAC)
            ShowPrice(price, money.ToStringIcon());
    }

    void ShowPrice(int price, string unit) =>
        (Price, typeMoneyIcon, txtPrice.Text) = (price, unit, $"{price.ToStringN0()} {unit}");

    void ShowReceived(int count) => txtSoLuongNhan.Show($"Số lượng nhận: {count}");

    void ShowGoods(int itemBase, int count, CancellationToken fill)
    {
        ShowReceived(count);
        LookUp(itemBase, fill, goods => txtInfo.Text = goods.Info);
    }

    void ShowRequirement(int itemBase, CancellationToken fill, Action<string>? showStats = null)
    {
        WhileWanted(ScriptsTongs.GetDetail(itemBase), Show, fill).Forget();

        void Show(NPCItemTrangBiDetail? detail)
        {
            // Without a detail, the note line and the info text stay as they are.
            if (detail is null)
                return;

            txtSoLuongNhan.Show(detail.YeuCau());
            showStats?.Invoke(detail.GetChiSo());
        }
    }

    void ShowCostumeLife(int itemBase, ITEM_TYPE type, CancellationToken fill)
    {
        // Other types leave the limit line alone and cost no request.
        if (GameSetting.IsThoiTrang(type))
            LookUp(itemBase, fill, costume => SetGioiHanMua($"Thời gian sử dụng: {Life(costume.SecondsExpires)}"));

        // 0 seconds gives "vv"; 86,400 seconds reach the formatter as a TimeSpan of one day.
        static string Life(int seconds) => seconds == 0 ? "vv" : TimeSpan.FromSeconds(seconds).ToString_FormatNgayGio();
    }
}
