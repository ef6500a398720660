/*
 * Takes the amount to top up and switches between the amount panel and the payment panel. Typing
 * offers quick amounts, and both these and the button for the exact amount lead through
 * ClickMenhGia to GetInfoTheNganHang, which takes over the payment step. LoadData returns the
 * popup to an empty amount panel.
 */
using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>Topping up by bank transfer: first the amount, then the payment picture.</summary>
[Template("Prefabs/ANews/Atm/UITaoQRCodeNapThe")]
public sealed partial class UITaoQRCodeNapThe : PopupBasic
{
    /// <summary>
    /// These bounds decide which quick amounts are offered.
    /// </summary>
    const int tiennapMin = 10_000;
    const int tiennapMax = 10_000_000;

    readonly TextField inputGiaTien = new() { Placeholder = "Ví dụ: 50" };
    readonly Grid tfSoTienNhapNhanh = Grid(2);
    readonly Widget panelGiaTien = new();
    readonly Widget panelQRCode = new();

    public override void LoadData()
    {
        inputGiaTien.Clear();
        tfSoTienNhapNhanh.HideChildren();
        ShowPanel(false);
    }

    protected override Widget Layout()
    {
        inputGiaTien.Changed.Add(OfferQuickAmounts);
        var amount = Column(
            Captioned("Số tiền", inputGiaTien),
            Caption("Gõ số nghìn đồng để chọn nhanh, hoặc gõ đủ số tiền."),
            Well(tfSoTienNhapNhanh).Growing(),
            PrimaryButton("Nạp đúng số đã gõ", ClickNapKhac)
        );
        panelGiaTien.Add(Row(Showcase(Icon("ui/icon-wallet", 220)).Wide(400), amount.Growing()).Spaced(28));
        panelQRCode.Add(PaymentLayout());
        return Window("Nạp vào ví", Stack(panelGiaTien, panelQRCode), width: 1240, height: 680);
    }

    void ShowPanel(bool IsShowQRCode)
    {
        panelGiaTien.SetActive(!IsShowQRCode);
        panelQRCode.SetActive(IsShowQRCode);
        // The payment panel is left by its own back or confirm button, so the close button is
        // hidden there.
        btnClose!.SetActive(!IsShowQRCode);
        btnSaveImageQRCode.Interactable = false;
    }

    // The typed number counts thousands here.
    void OfferQuickAmounts()
    {
        tfSoTienNhapNhanh.HideChildren();
        if (!int.TryParse(inputGiaTien.Text, CultureInfo.InvariantCulture, out var thousands))
            return;

        // Typing 5 skips 5,000 as too small and offers 50,000, 500,000 and 5,000,000. Typing 50000
        // offers nothing, as 50,000,000 is above the maximum. Zero and negative numbers end the
        // loop at once. The long keeps the multiplication by 1000 from overflowing.
        for (var next = thousands * 1000L; next is > 0 and <= tiennapMax; next *= 10)
        {
            // A copy for each round, since the click handlers would otherwise share the loop
            // variable and see its last value.
            var amount = (int)next;
            if (amount >= tiennapMin)
                PoolObjectManager
                    .instance.CreateObj<ButtonMenu>("objInstalSoTienNhapNhanh", tfSoTienNhapNhanh)
                    .SetInfo($"{amount.ToStringN0()} VNĐ", () => ClickMenhGia(amount));
        }
    }

    async Task ClickMenhGia(int menhgia)
    {
        await Wait.Milliseconds(100, NewLoad());
        await GetInfoTheNganHang(menhgia);
    }

    async Task ClickNapKhac()
    {
        // Here the number is the full amount, not thousands. Dots are dropped as separators, so
        // "50.000" is read as 50000.
        if (!int.TryParse(inputGiaTien.Text.Replace(".", ""), CultureInfo.InvariantCulture, out var amount))
            Log.Debug("The amount to top up is not a number.");
        else if (amount != 0)
        {
            UIThongBao.instance.ShowLoading();
            await ClickMenhGia(amount);
        }
    }
}
