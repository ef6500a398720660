/*
 * Opens the top-up, exchange and referrer dialogs. The exchange first asks the server a yes-or-no
 * question; on no, the player must confirm going on without a referrer, or can turn to entering
 * one instead.
 */
namespace DongHanh.Client.Economy;

/// <summary>The ways into topping up, which the currency bar and the banker share.</summary>
static class TopUpOpeners
{
    public static void ClickNap() => PopupManage.Open<UITaoQRCodeNapThe>();

    public static async Task ClickDoiViSangGold()
    {
        // A true reply skips the confirmation, since the right side is evaluated only after false.
        if (await Get("GioiThieuNaps").Authorized().Waiting().Read(bool.Parse) || await GoesOnWithoutReferrer())
            PopupManage.Open<UIDoiViSangGold>();
    }

    public static async Task ClickGioiThieuNap()
    {
        var referrer = await UIInputText.Ask("ID Login người giới thiệu", "OK", ContentType.Standard, hasEye: false);
        Notice(await Post("GioiThieuNaps").Authorized().With("usernamenguoigioithieu", referrer).Waiting().Text());
    }

    static Task<bool> GoesOnWithoutReferrer()
    {
        // The task is held and not awaited here, so that the extra button can be added while the
        // question is still open.
        var answer = Confirm(
            "Bạn chưa nhập mã người giới thiệu. Bạn có muốn tiếp tục?<br>(Khi bạn nạp người đó sẽ nhận được quà giới thiệu)",
            showNo: false
        );
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.AddActionOther(
            "Nhập mã<br>giới thiệu",
            () =>
            {
                dialog.SetActive(false);
                ClickGioiThieuNap().Forget();
            }
        );
        return answer;
    }
}
