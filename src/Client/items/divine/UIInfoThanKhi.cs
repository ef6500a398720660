/*
 * Presents a divine weapon or mount and lets its opener add actions to it. SetInfo hides all three
 * buttons, so it has to come before MangTrangBi, ThaoTrangBi or ShowXoaVatPham, which each switch
 * one on. Their clicks end in Send, which awaits the server, closes the popup and runs the
 * opener's callback.
 */
namespace DongHanh.Client.Items;

/// <summary>One divine weapon or mount, with the buttons that its opener switches on.</summary>
[Template("Prefabs/ThanKhis/UIInfoThanKhi")]
public sealed class UIInfoThanKhi : PopupBasic
{
    readonly UIChiSo uichiso = new();
    readonly Label txtName = new();
    readonly Label txtInfo = Body().FontSize(24);
    readonly ItemVatPham itemMono = new() { MaxSize = new(180) };
    readonly ButtonMenu btnDung = PrimaryButton("Trang bị");
    readonly ButtonMenu btnThao = SecondaryButton("Tháo");
    readonly ButtonMenu btnXoa = DangerButton("Xóa");

    public void SetInfo(ItemOtherRespones item)
    {
        uichiso.SetInfo(item);
        txtName.Text = item.Name;
        itemMono.SetInfo(item);
        txtInfo.Text = item.Info;
        foreach (var button in new[] { btnXoa, btnThao, btnDung })
            button.SetActive(false);
    }

    public void MangTrangBi(int itemID, ITEM_TYPE type, Action actionDone)
    {
        btnDung.SetActive(true);
        // The request is built inside the handler, so each click gets a fresh one for Send to add
        // its parameters to.
        btnDung.AddAction(() => Send(Post("ThanKhis/weared"), itemID, type, actionDone));
    }

    public void ThaoTrangBi(int itemID, ITEM_TYPE type, Action actionDone)
    {
        btnThao.SetActive(true);
        btnThao.AddAction(() => Send(Post("ThanKhis/thao"), itemID, type, actionDone));
    }

    public void ShowXoaVatPham(int itemID, ITEM_TYPE type, Action actionDone)
    {
        btnXoa.SetActive(true);
        btnXoa.AddAction(async () =>
        {
            // The password check comes before the questions, so a player who does not pass it is
            // not asked to confirm.
            if (!MatKhauManager.instance.CheckMKCap2())
                return;
            // A function rather than a fixed text, because the number in it is supplied by
            // ConfirmThrice.
            var question = (int left) =>
                $"Bạn có muốn tiếp tục xóa vật phẩm không?<br><color=red>Bấm xác nhận sau {left} để xóa.";
            if (await ConfirmThrice(question))
                await Send(
                    Delete("ThanKhis").With("maruonghas", MatKhauManager.GetMatKhauCap2()),
                    itemID,
                    type,
                    actionDone
                );
        });
    }

    protected override Widget Layout()
    {
        var picture = Showcase(itemMono.Sized(180)).Wide(280).With(box => box.MinSize = new(0, 280));
        var facts = Column(uichiso, txtInfo).Spaced(12);
        var buttons = Row(btnDung.Growing(), btnThao.Growing(), btnXoa.Growing()).Spaced(12);
        return Window(txtName, Column(Row(picture, facts.Growing()).Spaced(24), buttons).Spaced(20), 1000);
    }

    /// <summary>
    /// A failed request throws before Close, so the popup stays open and actionDone does not run.
    /// On success the popup closes first, so the callback runs without it in front.
    /// </summary>
    async Task Send(CustomRequestHelper request, int itemID, ITEM_TYPE type, Action actionDone)
    {
        await request.Authorized().With("itemID", itemID).With("type", type).Text();
        Close();
        actionDone();
    }
}
