/*
 * Takes two matching pieces one after the other, asks the server what they would make and at what
 * fee, and posts the merge. SetNL1 must come first; SetNL2 checks the second piece against it and
 * starts LoadFee, whose success makes the button pressable. IsHasHop and the button are switched
 * together, so a merge is sent only for a pair whose fee is known. After a merge UITiemRen reopens
 * the tab, which resets this panel and lists the pieces anew.
 */
namespace DongHanh.Client.Items;

/// <summary>The smithy's panel that merges two copies of one piece into one of the next level. The server decides the result.</summary>
public sealed class UIHopVatPham : PopupBasic
{
    readonly ItemVatPham itemNL1 = new();
    readonly ItemVatPham itemNL2 = new();
    readonly Image avatarItem = Picture(96);
    readonly Label txtInfo = Body().Centred();
    readonly Label txtCoin = Strong().OneLine();
    readonly Label txtMoney = Strong().OneLine();
    readonly ButtonMenu btnHop = PrimaryButton("Hợp");
    readonly Label txtHint = Caption("Chọn hai trang bị cùng loại, cùng cấp để hợp thành cấp kế tiếp.").Centred();

    /// <summary>The result and the fee of the pair on show have arrived.</summary>
    bool IsHasHop;

    (int Price, MoneyType Money) PriceHopVatPham;

    public InventoryItemRespones? item1 { get; private set; }
    public InventoryItemRespones? item2 { get; private set; }

    public override void LoadData()
    {
        itemNL1.SetNull();
        itemNL2.SetNull();
        avatarItem.SetActive(false);
        (txtInfo.Text, txtCoin.Text, txtMoney.Text) = ("", "0", "");
        txtHint.SetActive(true);
        IsHasHop = false;
        btnHop.Interactable = false;
        (item1, item2) = (null, null);
        // Drops a fee still on its way, which would otherwise make the button pressable with no
        // pair in place.
        NewLoad();
        // While the first place is empty, a tap on it reopens the tab; SetNL1 later gives it an
        // action that shows the piece.
        itemNL1.AddAction(() => UITiemRen.instance!.HopVatPham());
    }

    public void SetNL1(InventoryItemRespones item)
    {
        item1 = item;
        itemNL1.SetInfo(item);
        itemNL1.AddAction(() => ShowInfo(item));
        txtHint.SetActive(false);
    }

    /// <returns>Whether it makes a pair with the first piece.</returns>
    public bool SetNL2(InventoryItemRespones item)
    {
        // Refuses without changing anything when there is no first piece, when both are the same
        // piece, or when type, level or icon differ. Pieces 10 and 11, both Lv 2 with one icon,
        // make a pair; an Lv 2 and an Lv 3 do not. On false UITiemRen leaves the piece in its
        // cell.
        if (
            item1 is not { } first
            || item.ID == first.ID
            || item.Type != first.Type
            || item.Lv != first.Lv
            || item.IconID != first.IconID
        )
            return false;

        item2 = item;
        itemNL2.SetInfo(item);
        itemNL2.AddAction(() => ShowInfo(item));
        // The new token cancels the request for a pair chosen before, so its fee cannot be shown
        // for this one.
        LoadFee(first, item, NewLoad()).Forget();
        return true;
    }

    protected override Widget Layout()
    {
        btnHop.OnClick(ClickHop).Wide(300);
        var result = Stack(avatarItem.At(Anchor.Centre)).Sized(124).With(slot => slot.Background = Art("rates/COMMON"));
        var pair = Row(
                Captioned("Trang bị 1", itemNL1.Sized(124)),
                Icon("ui/icon-add", 48).At(Anchor.Centre),
                Captioned("Trang bị 2", itemNL2.Sized(124)),
                Icon("ui/icon-arrow", 56).At(Anchor.Centre),
                Captioned("Thành phẩm", result)
            )
            .Spaced(24)
            .Centred();
        var fee = Row(Caption("Phí:").At(Anchor.Centre), txtCoin.At(Anchor.Centre), txtMoney.At(Anchor.Centre))
            .Spaced(8);
        return Column(
            Well(Column(pair, txtHint).Spaced(20)).Padded(24, 30),
            new Scroll(txtInfo.At(Anchor.AlongTop)).Growing(),
            Band(Row(fee, Spacer(), btnHop)).Tall(130)
        );
    }

    static void ShowInfo(InventoryItemRespones item) => PopupManage.Open<UIInfoItemKho>().SetInfoTrangBi(item);

    async Task LoadFee(InventoryItemRespones first, InventoryItemRespones second, CancellationToken load)
    {
        // The fee of an earlier pair may still be on show, so merging is barred until the new one
        // arrives.
        IsHasHop = false;
        btnHop.Interactable = false;
        try
        {
            var reply = await Get("InventoryItem/GetNguyenLieuGhep")
                .Authorized()
                .With("IDItem", first.ID)
                .With("IDItem2", second.ID)
                .Waiting()
                .Until(load)
                .Read<ItemGhepResopnes>();
            IsHasHop = true;
            // Kept for ClickHop, which takes this fee once the merge has been answered.
            PriceHopVatPham = (reply.Price, reply.TypeMoney);
            // The type is taken from the first piece, which SetNL2 has found to be the same as the
            // second's.
            avatarItem.Sprite = SpriteManager.instance.GetSprite(reply.IconID, first.Type);
            avatarItem.SetActive(true);
            (txtCoin.Text, txtMoney.Text) = (reply.Price.ToStringN0(), reply.TypeMoney.ToStringIcon());
            txtInfo.Text = reply.GetChiSoAndYeuCau();
            btnHop.Interactable = true;
        }
        catch (RequestFailure failure)
        {
            // IsHasHop stays false and the button disabled, so the pair cannot be merged without a
            // known fee; choosing a second piece again asks anew.
            UIThongBao.instance.ShowError(failure);
        }
    }

    async Task ClickHop()
    {
        if (!MatKhauManager.instance.CheckMKCap2() || !IsHasHop || item1 is not { } first || item2 is not { } second)
            return;

        // A second press before the reply would merge a piece that no longer exists.
        IsHasHop = false;
        btnHop.Interactable = false;
        try
        {
            var reply = await Post("InventoryItem/Ghep")
                .Authorized()
                .WithCode()
                .With("IDItem", first.ID)
                .With("IDItem2", second.ID)
                .Waiting()
                .Text();
            Notice(reply);
            // A fee of 500 is passed as -500, in the currency that came with it.
            ApiNetwork.instance.SetTienBuy(PriceHopVatPham.Money, -PriceHopVatPham.Price);
            // Both pieces are used up on the server, so the lists are fetched again at once, with
            // no pause as in the other panels.
            UITiemRen.instance!.HopVatPham();
        }
        catch (RequestFailure failure)
        {
            // The pair stays in place. Flag and button are restored together, because ClickHop
            // would ignore a press with the flag still false.
            UIThongBao.instance.ShowError(failure);
            (IsHasHop, btnHop.Interactable) = (true, true);
        }
    }
}
