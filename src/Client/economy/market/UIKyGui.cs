/*
 * Collects quantity, price and optional PIN for one good and posts the consignment. One of the
 * four setters must run first: it stores the type, id and largest quantity, and SetUI resets the
 * inputs. LoadData starts AskFees, and Click_SellItem does nothing until both fees are there.
 * Typed and stepped quantities pass through Clamp, which keeps soLuong and its field in step.
 * After the post the wallet on screen is adjusted, the form closes and UIKyGuiChoTroi is refreshed
 * if present.
 */
using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>
/// The consignment form: quantity, asking price and an optional PIN. It sends nothing until both fees are known, so that
/// the wallet on screen loses what the server takes.
/// </summary>
[Template("Prefabs/ANews/ChoTrois/UIKyGui")]
public sealed class UIKyGui : PopupBasic
{
    readonly ItemVatPham avatar = new() { MaxSize = new(150) };
    readonly Label txtInfo = Body().FontSize(26);
    readonly Label txtPriceMaPin = Caption();
    readonly TextField inputGiaBan = new() { ContentType = ContentType.Integer, Name = "Giá bán" };
    readonly TextField inputMaPin = new()
    {
        ContentType = ContentType.Password,
        Name = "Mã pin",
        Placeholder = "Không bắt buộc",
    };
    readonly TextField inputSoLuong = new() { ContentType = ContentType.Integer, Name = "Số lượng" };
    readonly PasswordEye eye = new();
    readonly Widget groupSoLuong;
    readonly ButtonMenu btnSell;

    public UIKyGui()
    {
        // Made in the constructor because a field initializer cannot refer to the instance method
        // Click_SellItem.
        btnSell = PrimaryButton("Ký gửi", Click_SellItem);
        groupSoLuong = Captioned(
            "Số lượng",
            Row(
                RoundButton("ui/icon-minus", 72).OnClick(() => AddSoLuong(-1)),
                inputSoLuong.Growing(),
                RoundButton("ui/icon-add", 72).OnClick(() => AddSoLuong(1))
            )
        );
    }

    public int soLuong { get; private set; } = 1;
    /// <summary>
    /// The upper bound used by Clamp. Each setter replaces it: 1 for a piece or a pet, the held
    /// quantity for a stack.
    /// </summary>
    public int MaxSoLuongBan { get; private set; } = 9999;
    /// <summary>
    /// Null until AskFees has the answer, then kept for the life of this form. Null also blocks the
    /// sale.
    /// </summary>
    public (int Amount, MoneyType Type)? PhiSell { get; private set; }
    public (int Amount, MoneyType Type)? PhiMaPin { get; private set; }
    public ITEM_TYPE typeItem { get; private set; }
    /// <summary>
    /// -1 means that no good has been chosen and stops the sale. Gems use 0, which passes.
    /// </summary>
    public int IDItem { get; private set; } = -1;

    public void SetShopCoin()
    {
        (typeItem, IDItem, MaxSoLuongBan, txtInfo.Text) = (ITEM_TYPE.COIN, 0, 99999999, "");
        avatar.SetInfo(STRING_DEFAULT.NGOC, "", ITEM_TYPE.NULL);
        SetUI();
    }

    public void SetInfoItem(InventoryItemRespones item)
    {
        (typeItem, IDItem, MaxSoLuongBan, txtInfo.Text) = (ITEM_TYPE.TRANG_BI, item.ID, 1, item.GetInfo());
        avatar.SetInfo(item);
        SetUI();
    }

    public void SetPokemon(Pokemon poke)
    {
        (typeItem, IDItem, MaxSoLuongBan, txtInfo.Text) = (ITEM_TYPE.POKEMON, poke.ID, 1, poke.GetInfoSellDetail());
        avatar.SetInfo(poke);
        SetUI();
    }

    /// <summary>
    /// The type sent is the stack's own, not the VATPHAM of the tab it was chosen from.
    /// </summary>
    public void SetInventory(InventoryRespones item)
    {
        (typeItem, IDItem, MaxSoLuongBan) = (item.Type, item.ID, item.Quantity);
        txtInfo.Text = $"<b>{item.Name}</b><br>{item.Info}";
        avatar.SetInfo(item);
        SetUI();
    }

    /// <summary>
    /// Added as long so that the sum cannot overflow before it is clamped. Stepping down from 1
    /// gives 0, which Clamp turns back into 1.
    /// </summary>
    public void AddSoLuong(int soluong) => Clamp((long)soLuong + soluong);

    public async Task Click_SellItem()
    {
        // Returns without a notice when no good is set, the price is not an int (empty, or too
        // large such as 3000000000), or a fee is still unknown.
        if (
            IDItem == -1
            || !int.TryParse(inputGiaBan.Text, CultureInfo.InvariantCulture, out var gold)
            || (PhiSell, PhiMaPin) is not ({ } fee, { } pinFee)
        )
            return;

        // Copied before the wait, so editing the field during the request cannot change whether
        // the PIN fee is taken off.
        var pin = inputMaPin.Text;
        var body = new SellChoTroi(IDItem, soLuong, gold, typeItem, pin, MatKhauManager.GetMatKhauCap2());
        await Post("ChoTrois/sell").Authorized().WithBody(body).Waiting().Text();
        // Reached only if the post did not throw. With a fee of 500, a PIN fee of 100 and 20 gems
        // on sale, the wallet loses 500, 20 gems and 100; without a PIN the last is left out.
        ApiNetwork.instance.SetTienBuy(fee.Type, -fee.Amount);
        if (typeItem == ITEM_TYPE.COIN)
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, -body.Soluong);
        if (pin.Length > 0)
            ApiNetwork.instance.SetTienBuy(pinFee.Type, -pinFee.Amount);
        Close();
        // The consignment screen may not exist, in which case there is nothing to refresh.
        UIKyGuiChoTroi.instance?.ResetUI();
    }

    public override void LoadData()
    {
        base.LoadData();
        // Not awaited, so loading the form does not wait for the fees; a click in the meantime is
        // stopped by the check in Click_SellItem.
        AskFees().Forget();
    }

    protected override Widget Layout()
    {
        inputSoLuong.Changed.Add(ChangeSoLuong);
        inputMaPin.Changed.Add(KeepDigits);
        txtPriceMaPin.Text = "Mã kho hàng:";
        var goods = Row(Showcase(avatar.Sized(150)).Wide(220), new Scroll(txtInfo).Growing()).Spaced(24);
        var form = Column(
                groupSoLuong,
                Captioned("Giá bán (vàng)", inputGiaBan),
                Column(txtPriceMaPin, eye.OnClick(ShowPin).In(inputMaPin)).Spaced(4),
                btnSell
            )
            .Spaced(16);
        return Window("Ký gửi", Column(goods.Growing(), form).Spaced(20), 980, 860);
    }

    // A failed look-up is asked again at the next showing.
    async Task AskFees()
    {
        // Each fee is tested on its own: if the second look-up fails, the first is kept and only
        // the second is asked again.
        if (PhiSell is null)
        {
            var (amount, type) = await ScriptsTongs.GetChiPhiChucNang("KY_GUI_SHOP");
            PhiSell = (amount, type);
            btnSell.SetName($"Ký gửi<br><size=24>-{amount.ToStringN0()}{type.ToStringIcon()}");
        }
        if (PhiMaPin is null)
        {
            var (amount, type) = await ScriptsTongs.GetChiPhiChucNang("KY_SHOP_MAPIN");
            PhiMaPin = (amount, type);
            txtPriceMaPin.Text = $"Mã kho hàng:<br>(Phí mã pin -{amount.ToStringN0()}{type.ToStringIcon()})";
        }
    }

    void SetUI()
    {
        // With a largest quantity of 1 there is nothing to choose, so the row goes; this covers
        // pieces, pets and a stack of one.
        groupSoLuong.SetActive(MaxSoLuongBan != 1);
        inputGiaBan.Text = "1";
        soLuong = 1;
        inputSoLuong.SetTextSilently("1");
        inputMaPin.Text = "";
        eye.Mask(true, inputMaPin);
        inputSoLuong.Focus();
    }

    void ChangeSoLuong(string text)
    {
        // Empty text is let through untouched so that the player can clear the field and type a
        // new number; soLuong keeps its last value meanwhile.
        if (text.Length > 0 && long.TryParse(text, CultureInfo.InvariantCulture, out var typed))
            Clamp(typed);
    }

    void Clamp(long typed)
    {
        // With a maximum of 50, 80 becomes 50 and 0 becomes 1. The result fits an int because the
        // bound is one. MaxSoLuongBan must be at least 1, as Math.Clamp throws when the lower
        // bound exceeds the upper.
        soLuong = (int)Math.Clamp(typed, 1, MaxSoLuongBan);
        inputSoLuong.SetTextSilently($"{soLuong}");
    }

    // The server takes six digits or none.
    void KeepDigits(string text)
    {
        // "12a3" becomes "123", and digits past MaxLengthMaPin are cut off.
        var digits = new string([.. text.Where(char.IsAsciiDigit).Take(UIMaKetAnToan.MaxLengthMaPin)]);
        if (digits != text)
            inputMaPin.SetTextSilently(digits);
    }

    /// <summary>
    /// Flips the mask: a field now readable (Standard) passes true, the same value SetUI uses to
    /// start each good with the PIN masked.
    /// </summary>
    void ShowPin() => eye.Mask(inputMaPin.ContentType == ContentType.Standard, inputMaPin);
}
