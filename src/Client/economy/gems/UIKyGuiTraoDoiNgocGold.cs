/*
 * Takes an amount of gems and a gold price, posts them as an offer, and then lowers the gem count
 * in the wallet. The opener can pass a callback through SetActionDone; the gem trader uses it to
 * reload the offer and reopen its menu. A failed request throws out of ClickKyGui, so the wallet
 * stays as it was and the popup stays open.
 */
using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>Puts gems up on the board for gold, with a PIN made by the server if the seller wants to choose the buyer.</summary>
[Template("Prefabs/ANews/TraoDoiNgocs/UIKyGuiTraoDoiNgocGold")]
public sealed class UIKyGuiTraoDoiNgocGold : PopupBasic
{
    readonly TextField inputCoin = new() { Placeholder = "Số ngọc", Name = "Số ngọc" };
    readonly TextField inputGold = new() { Placeholder = "Giá bán", Name = "Giá bán" };
    readonly Toggle toggleDatMaPin = CheckBox("Đặt mã PIN: chỉ người có mã mới mua được");
    Func<Task>? actionDoneKyGui;

    public void SetActionDone(Func<Task> action) => actionDoneKyGui = action;

    public override void LoadData()
    {
        base.LoadData();
        // A PIN chosen for an earlier offer is not carried over to the next.
        toggleDatMaPin.SetSilently(false);
    }

    // The amounts go as typed: the server says what is wrong with them.
    public async Task ClickKyGui()
    {
        if (inputCoin.Text.Length == 0 || inputGold.Text.Length == 0 || !MatKhauManager.instance.CheckMKCap2())
            return;

        await Post("ShopTraoDoiNgocGolds")
            .Authorized()
            .With("coinSell", inputCoin.Text)
            .With("gold", inputGold.Text)
            .With("haspin", toggleDatMaPin.IsOn ? "True" : "False")
            .WithCode()
            .Waiting()
            .Text();
        // NumberStyles.None accepts plain digits alone: "500" takes 500 gems off the wallet, while
        // text with a sign, space or separator leaves it alone.
        if (int.TryParse(inputCoin.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var gems))
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, -gems);
        // The callback is held in a local before Close, and runs after it, so whatever it opens
        // comes up once this popup has gone.
        var done = actionDoneKyGui;
        Close();
        await (done?.Invoke() ?? Task.CompletedTask);
    }

    protected override Widget Layout() =>
        Window(
            "Ký gửi ngọc",
            Column(
                    Captioned("Số ngọc muốn bán", inputCoin),
                    Captioned("Giá bán (vàng)", inputGold),
                    toggleDatMaPin,
                    Caption("Người mua trả thêm 10% phí giao dịch, và phí mã pin nếu món có mã.").Centred(),
                    PrimaryButton("Ký gửi", ClickKyGui)
                )
                .Spaced(20),
            900
        );
}
