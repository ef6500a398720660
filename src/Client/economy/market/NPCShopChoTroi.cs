/*
 * Takes the player from the keeper's menu to a purchase. GetInfoShop fetches a listing by chest
 * id, and its type picks the detail popup. That popup's buy button calls ActionMuaShop, which goes
 * to MuaShop directly or, for a listing with a PIN, by way of the pad. These methods keep no state
 * of their own: the listing and its popup travel in the callbacks.
 */
namespace DongHanh.Client.Economy;

/// <summary>The market's keeper: the consignment list, one's own consignments, and a listing looked up by its chest id.</summary>
[Template("Prefabs/MapObjects/NPCShopChoTroi")]
public sealed class NPCShopChoTroi() : NPCBasic("merchant", "Hàng ký gửi đủ loại, cứ xem thoải mái!")
{
    public static void ClickShopChoTroi() => PopupManage.Open<UIShopChoTroi>();

    public static void ClickKyGui()
    {
        if (MatKhauManager.instance.CheckMKCap2())
            PopupManage.Open<UIKyGuiChoTroi>();
    }

    public static async Task ClickTromTieuCuc()
    {
        var id = await UIInputText.Ask("Nhập id rương:", "Xem hàng", ContentType.Integer, hasEye: false, minLength: 1);
        await GetInfoShop(id);
    }

    public static async Task GetInfoShop(string id)
    {
        // The listing has to come first, since its Type picks the popup and its IDItem is the key
        // of the second request for a piece or a pet.
        var res = await Get("ChoTrois/shop-info").With("idshop", id).Waiting().Read<ShopChoTroiRespones>();
        switch (res.Type)
        {
            case ITEM_TYPE.TRANG_BI:
                var piece = await Get("InventoryItem/ID")
                    .With("ID", res.IDItem)
                    .Waiting()
                    .Read<InventoryItemRespones>();
                CreateUIItemShop(res).SetInfo(piece, res);
                break;
            case ITEM_TYPE.POKEMON:
                var pet = await Get("Pokemons/ID").With("ID", res.IDItem).Waiting().Read<Pokemon>();
                CreateUIShopPokemon(res).SetInfo(res, pet);
                break;
            // Other kinds need no second request, because the listing's ItemBase already holds the
            // name and description to show.
            default:
                CreateUIItemShop(res).SetInfo(res);
                break;
        }
    }

    public static UIInfoItemShopChoTroi CreateUIItemShop(ShopChoTroiRespones item)
    {
        var popup = PopupManage.Open<UIInfoItemShopChoTroi>();
        // The callback captures the popup so that ActionMuaShop can hide it. As it returns a Task,
        // it binds to the Func<Task> overload.
        popup.AddActionMua(() => ActionMuaShop(item, popup));
        return popup;
    }

    public static UIInfoPokemonShopChoTroi CreateUIShopPokemon(ShopChoTroiRespones item)
    {
        var popup = PopupManage.Open<UIInfoPokemonShopChoTroi>();
        popup.AddActionMua(() => ActionMuaShop(item, popup));
        return popup;
    }

    /// <summary>A listing with a PIN asks for it on the pad first; the detail stays open until OK.</summary>
    public static Task ActionMuaShop(ShopChoTroiRespones item, PopupBasic popup)
    {
        if (!item.HasMaPin)
        {
            popup.SetActive(false);
            return MuaShop(item, "");
        }

        var pad = PopupManage.Open<UIMaKetAnToan>();
        // The PIN is read inside the callback, when the player confirms, as it is not yet typed
        // when the pad opens.
        pad.AddAction(() =>
        {
            popup.SetActive(false);
            pad.SetActive(false);
            MuaShop(item, pad.pin).Forget();
        });
        pad.SetThongBao("Cần nhập mã để lấy!<br> Nếu nhập sai là bị phạt 5 phút!");
        // The task ends once the pad is up, so awaiting it does not mean that the purchase is
        // done.
        return Task.CompletedTask;
    }

    public static async Task MuaShop(ShopChoTroiRespones shop, string maket)
    {
        // Leaving here comes before the try, so the finally block does not run.
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // Widened before the sum, so the addition is done in long. A price of 1000 and a fee of 50
        // ask for 1050.
        var total = (long)shop.GoldSell + shop.PhiGiaoDich;
        try
        {
            if (
                !await Confirm(
                    $"Lấy hàng cần {total.ToStringN0()}{STRING_ICON.GOLD}  tiền công.<br>Bạn có muốn tiếp tục không?"
                )
            )
                return;

            var order = new RequestBuyShop(shop.ID, MatKhauManager.GetMatKhauCap2(), maket);
            var reply = await Post("chotrois/buy").Authorized().WithBody(order).Waiting().Text();
            // The wallet on screen is lowered only after the post has returned; if it throws, this
            // line, the notice and the socket event are skipped.
            ApiNetwork.instance.SetTienBuy(MoneyType.GOLD, (int)-total);
            Notice(reply);
            NetworkClient.socket.EmitAsJson(EventSocket.BUY_SHOP_CHO_TROI, $"{shop.ID}");
        }
        finally
        {
            // Runs when the player declines, when the post throws and when the purchase succeeds.
            GameManager.instance.ShowMenuTienIch(true);
        }
    }

    protected override Widget[] Menu() =>
        [Choice("Chợ ký gửi", ClickShopChoTroi), Choice("Ký gửi", ClickKyGui), Choice("Tìm rương", ClickTromTieuCuc)];
}
