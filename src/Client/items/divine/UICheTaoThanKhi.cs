/*
 * Loads the forge's offers, shows what the first one costs and orders it. LoadShop keeps that
 * offer in itemSeleted, and ActionMua orders it and then loads again. The cost is a row for each
 * material or a single price, depending on TypeMoney.
 */
namespace DongHanh.Client.Items;

/// <summary>Forging a divine weapon from the one recipe that the forge offers.</summary>
[Template("Prefabs/ThanKhis/UICheTaoThanKhi")]
public sealed class UICheTaoThanKhi : PopupBasic
{
    const int ReloadMilliseconds = 500;

    readonly Label txtNameItem = Heading("").Centred();
    readonly ButtonMenu btnCheTao = PrimaryButton("Chế tạo");
    readonly Column rows = Column().Spaced(12);
    ShopVatPhamSellRespones? itemSeleted;

    public Task CheTaoThanKhi() => LoadShop(ITEM_TYPE.THAN_KHI);

    public async Task LoadShop(ITEM_TYPE type)
    {
        rows.HideChildren();
        // Cleared before the wait, so that ActionMua returns at once while no recipe is loaded.
        itemSeleted = null;
        var offers = await Get("ShopItem")
            .With("type", type)
            .Waiting()
            .Until(NewLoad())
            .List<ShopVatPhamSellRespones>();
        if (offers.FirstOrDefault() is not { } recipe)
        {
            Notice("Không có vật phẩm chế tạo");
            Close();
            return;
        }

        (itemSeleted, txtNameItem.Text) = (recipe, recipe.Name);
        // KHAC means a cost in materials: three of them give three rows, with the heading above
        // index 0 only. Other currencies give one row with the price.
        if (recipe.TypeMoney == MoneyType.KHAC)
            rows.Fill(
                recipe.NguyenLieus.Select((material, index) => (material, index)),
                (ItemNguyenLieuCheTaoThanKhi row, (ItemNguyenLieu Material, int Index) line) =>
                {
                    row.ShowTitle(line.Index == 0);
                    // Not awaited, so the rows appear together and each puts in its owned amount
                    // when its own count arrives.
                    row.SetInfo(line.Material).Forget();
                }
            );
        else
            rows.Fill(
                [recipe],
                (ItemNguyenLieuCheTaoThanKhi row, ShopVatPhamSellRespones offer) =>
                {
                    row.ShowTitle(false);
                    row.SetPrice(offer.Price, offer.TypeMoney);
                }
            );
    }

    public async Task ActionMua()
    {
        // The recipe is held in a local, so the order and the deduction concern the one named in
        // the question even if itemSeleted changes meanwhile.
        if (itemSeleted is not { } recipe || !MatKhauManager.instance.CheckMKCap2())
            return;
        if (!await Confirm($"Bạn có muốn chế tạo {recipe.Name} không?"))
            return;

        var order = new
        {
            id = recipe.ID,
            soluong = 1,
            maruonghas = MatKhauManager.GetMatKhauCap2(),
        };
        Notice(await Post("ShopItem/shop-buy").Authorized().WithBody(order).Waiting().Text());
        // A failed order throws on the line before, so the balance is lowered only after the
        // server has replied.
        ApiNetwork.instance.SetTienBuy(recipe.TypeMoney, -recipe.Price);
        // Bound to WhileShown, so the reload belongs to the showing in which the order was made.
        await Wait.Milliseconds(ReloadMilliseconds, WhileShown);
        await LoadShop(ITEM_TYPE.THAN_KHI);
    }

    protected override Widget Layout()
    {
        btnCheTao.AddAction(ActionMua);
        return Window("Chế tạo thần binh", Column(txtNameItem, Band(rows).Growing(), btnCheTao).Spaced(20), 900);
    }
}
