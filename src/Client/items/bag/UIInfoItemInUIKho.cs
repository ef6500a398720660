namespace DongHanh.Client.Items;

/// <summary>The panel beside a grid of stacks that shows the selected one and what can be done with it.</summary>
public sealed class UIInfoItemInUIKho : Column
{
    readonly ItemShowcase showcase = new("Chọn một vật phẩm để xem");
    readonly Label txtInfo = Body().FontSize(28);
    readonly Label txtSoLuong = Body().FontSize(28);
    readonly Widget objLine;
    readonly ButtonMenu btnOtherAction = PrimaryButton();
    readonly ButtonMenu btnDelete = DangerButton("Xóa");

    public UIInfoItemInUIKho()
    {
        Choice = new(btnOtherAction);
        Gap = 16;
        Add(showcase.Tall(380));
        objLine = Add(Band(Row(Icon("ui/icon-bag", 44), txtSoLuong.At(Anchor.Left)).Spaced(12)));
        Add(new Scroll(Column(txtInfo).Padded(8, 0)).Growing());
        Add(Row(btnDelete.OnClick(ClickDelete), btnOtherAction.Growing()));
    }

    /// <summary>Raised after a use or a deletion.</summary>
    public Signal actionLoadData { get; } = new();

    public PickerChoice Choice { get; }

    public InventoryRespones? itemSelected { get; private set; }

    /// <param name="IsKhoBang">A stack of the guild's storage, which offers no action of its own.</param>
    public void SetInfo(InventoryRespones? data, bool IsKhoBang = false)
    {
        if (data is null)
        {
            SetNull();
            return;
        }

        itemSelected = data;
        showcase.Show(data, data.Name);
        (txtInfo.Text, txtSoLuong.Text) = (data.Info, $"<b>Số lượng:</b> {data.Quantity.ToStringN0()}");
        objLine.SetActive(true);
        btnDelete.SetActive(true);
        btnOtherAction.SetActive(!IsKhoBang && Choice.IsOffered);
        if (IsKhoBang || Choice.IsOffered)
            return;

        if (data.IsUse)
            OfferOwn("Sử dụng", () => ClickUse(data).Forget());
        else if (data.Type == ITEM_TYPE.INATTACK)
            OfferOwn("Gắn vào phím tắt", () => UIMenuPhai.instance?.AddItem(data));
    }

    /// <summary>Shows the extra button at once, for the stack that is shown.</summary>
    public void AddActionOther(string nameBtn, Action action) => OfferOwn(nameBtn, action);

    /// <summary>Empties the panel, but keeps a picker's button for the next item.</summary>
    public void ShowNothing()
    {
        showcase.Clear();
        txtInfo.Text = txtSoLuong.Text = "";
        objLine.SetActive(false);
        btnDelete.SetActive(false);
        btnOtherAction.SetActive(false);
    }

    public static async Task DungVatPham(int ID, int soluongmax)
    {
        var reply = await ItemActions.Use(ID, soluongmax);
        switch (reply.Type)
        {
            case TypeUseItem.MESS:
                Inform(reply.Mess);
                ShowAniUILocal.RunActionStopAni();
                break;
            case TypeUseItem.ADDITEM:
                var gains = ItemActions.FloatGains(reply);
                PopupManage.Open<UIMoRuong>().SetInfo(gains);
                break;
            case TypeUseItem.AUTO:
                ItemActions.ReloadBuffs(EventSocket.CHANGE_PLAYER);
                break;
            case TypeUseItem.ADD_NANGLUONG when ItemActions.Number(reply) is { } energy:
                ApiNetwork.instance.SetTienBuy(MoneyType.NANG_LUONG, energy);
                break;
        }
    }

    public static Task<bool> XoaVatPham(int ID, string url) => ItemActions.Discard(ID, url);

    /// <summary>Empties the panel, and drops a picker's button too; the last stack stays selected.</summary>
    public void SetNull()
    {
        Choice.Drop();
        ShowNothing();
    }

    protected override void OnShown() => SetNull();

    async Task ClickUse(InventoryRespones stack)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        await DungVatPham(stack.ID, stack.Quantity);
        Reload();
    }

    async Task ClickDelete()
    {
        if (
            itemSelected is { } stack
            && MatKhauManager.instance.CheckMKCap2()
            && await XoaVatPham(stack.ID, "Inventory")
        )
            Reload();
    }

    void OfferOwn(string caption, Action action)
    {
        btnOtherAction.SetInfo(caption, action);
        btnOtherAction.SetActive(true);
    }

    void Reload()
    {
        if (IsShown)
            actionLoadData.Raise();
    }
}
