/*
 * Holds the buy dialog's controls, its quantity arithmetic and the link from the buy button to the
 * purchase. An opener calls one of the SetInfo overloads and then AddActionMua; the action reads
 * the quantity back through GetSoLuong. Price, typeMoneyIcon, max and NguyenLieus are written by
 * the fill and read here whenever the quantity changes, a step button is pressed or a material
 * link is clicked.
 */
using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>The buy dialog that every shop shares. Its opener fills it with an offer and hands it the purchase.</summary>
[Template("Prefabs/ANews/ShopVatPhams/UIInfoShopVatPham")]
public sealed partial class UIInfoShopVatPham : PopupBasic
{
    const int min = 1;
    /// <summary>
    /// Marks an offer without a unit price; ChangeSoLuong then leaves the price line alone.
    /// </summary>
    const int FixedPrice = -1;

    readonly ItemVatPham itemvatPham = new() { MaxSize = new(180) };
    readonly Label txtName = new();
    readonly Label txtInfo = Body().FontSize(28);
    readonly Label txtPrice = Strong().RightAligned().OneLine();
    readonly NoteLine txtSoLuongNhan = new("ui/icon-info");
    readonly NoteLine txtGioiHanMua = new("ui/icon-clock");
    readonly TextField inputSoLuong = new() { ContentType = ContentType.Integer, Name = "Số lượng" };
    readonly ButtonMenu btnMua = PrimaryButton("Mua ngay");
    readonly Row objGroupInputSoLuong;
    /// <summary>
    /// Links in the info text refer to this list by position, so its order must match the text.
    /// </summary>
    List<ItemNguyenLieu> NguyenLieus = [];
    int max = GameSetting.MaxSoLuong;
    int Price = FixedPrice;
    string typeMoneyIcon = "";

    public UIInfoShopVatPham() =>
        objGroupInputSoLuong = Row(
            SecondaryButton("Ít nhất", () => AddMinMax(ismin: true)).Small().At(Anchor.Centre),
            RoundButton("ui/icon-minus", 72).OnClick(() => AddNumber(-1)),
            inputSoLuong.Growing(),
            RoundButton("ui/icon-add", 72).OnClick(() => AddNumber(1)),
            SecondaryButton("Tối đa", () => AddMinMax(ismin: false)).Small().At(Anchor.Centre)
        );

    /// <summary>
    /// Null for empty text, for anything but a whole number and for a number beyond the range of
    /// int. A negative number is let through.
    /// </summary>
    int? Typed => int.TryParse(inputSoLuong.Text, CultureInfo.InvariantCulture, out var quantity) ? quantity : null;

    /// <param name="action">Runs only for a quantity of 1 or more. What is too many is the server's to judge.</param>
    public void AddActionMua(Action action) =>
        btnMua.AddAction(() =>
        {
            // Unreadable text counts as 0 and so fails here, as does a negative number.
            if (GetSoLuong() >= min)
                action();
            else
                ErrorNotice("Số lượng không hợp lệ.");
        });

    /// <inheritdoc cref="AddActionMua(Action)"/>
    public void AddActionMua(Func<Task> action) => AddActionMua(() => action().Forget());

    /// <summary>0 while the field holds no whole number.</summary>
    public int GetSoLuong() => Typed ?? 0;

    /// <summary>
    /// An empty field counts as 0, so plus gives 1, and minus gives -1, which is raised to 1. The
    /// sum is a long, so a step from int.MaxValue cannot wrap. Math.Max keeps the bounds in order,
    /// as Clamp throws when the upper one is below the lower.
    /// </summary>
    public void AddNumber(int add) =>
        inputSoLuong.Text = $"{Math.Clamp((long)GetSoLuong() + add, min, Math.Max(min, max))}";

    public void AddMinMax(bool ismin) => inputSoLuong.Text = $"{(ismin ? min : max)}";

    public void SetGioiHanMua(string info) => txtGioiHanMua.Show(info);

    public override void LoadData()
    {
        // The field is read even while the quantity row is hidden, so it needs a valid number for
        // offers bought one at a time.
        inputSoLuong.SetTextSilently("1");
        txtGioiHanMua.SetActive(false);
    }

    protected override Widget Layout()
    {
        // After the fill, only ChangeSoLuong adapts the price line to the quantity, so the total
        // depends on this subscription.
        inputSoLuong.Changed.Add(ChangeSoLuong);
        txtInfo.LinkClicked.Add(ShowMaterial);
        var picture = Showcase(itemvatPham.Sized(180)).Wide(320).With(box => box.MinSize = new(0, 300));
        var facts = Column(new Scroll(txtInfo).Growing(), txtSoLuongNhan, txtGioiHanMua).Spaced(10);
        var offer = Row(picture, facts.Growing()).Spaced(28);
        // Bare text beside the button, so that a word in place of a figure does not pass for a second button.
        var checkout = Row(txtPrice.At(Anchor.AlongMiddle).Growing(), btnMua.Growing());
        return Window(txtName, Column(offer.Growing(), objGroupInputSoLuong, checkout).Spaced(20), width: 1080);
    }

    void ChangeSoLuong()
    {
        // Unreadable or negative input keeps the last total on show. The product is a long:
        // 100,000 at a price of 50,000 make 5,000,000,000, which an int cannot hold.
        if (Price != FixedPrice && Typed is { } quantity and >= 0)
            txtPrice.Text = ((long)quantity * Price).ToStringN0() + typeMoneyIcon;
    }

    void ShowMaterial(string link)
    {
        // Positions count from 0, so the link "0" names the first material. ElementAtOrDefault
        // does not throw for a position outside the list.
        if (int.TryParse(link, out var index) && NguyenLieus.ElementAtOrDefault(index) is { } material)
            Notice($"{material.SoLuong} {material.GetInfo()}");
    }
}
