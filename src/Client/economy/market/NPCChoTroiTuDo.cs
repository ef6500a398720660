/*
 * Fills the market square with stalls and handles buying from them and taking goods back. When the
 * keeper is shown, Start waits for the socket, subscribes to new and removed shops, then loads the
 * player's own stalls and after them the others. CreateShop turns shops into pooled stalls, and
 * View, Buy and MuaShop carry a purchase from the detail popup to the server. A stall's name is
 * its shop's ID, and the code relies on this to tell whether a stall still stands for the same
 * shop.
 */
namespace DongHanh.Client.Economy;

/// <summary>
/// The keeper of the market square. While it stands there it keeps the stalls in step with the server, its own among
/// them; whatever it started ends when it goes.
/// </summary>
[Template("Prefabs/MapObjects/NPCChoTroiTuDo")]
public sealed class NPCChoTroiTuDo() : NPCBasic("grandma", "Muốn bày hàng thì ký gửi, hàng sẽ lên sạp ngoài chợ!")
{
    public const string PoolKey = nameof(ItemShopTreoTuDo);

    public static void ClickKyGui()
    {
        if (MatKhauManager.instance.CheckMKCap2())
            PopupManage.Open<UIKyGuiChoTroi>();
    }

    public async Task CreateShop(IReadOnlyList<ShopChoTroiTuDoRespones> shops, bool IsLocal)
    {
        foreach (var shop in shops)
        {
            // Naming the stall by the shop's ID is what lets Remove, Buy and ThuVe recognise it
            // later.
            var stall = PoolObjectManager.instance.GetObject<ItemShopTreoTuDo>(PoolKey, $"{shop.ID}");
            stall.Position = new(shop.X, shop.Y);
            stall.SetInfo(shop.IconID, shop.Type, shop.GetMiniTitle(), shop.IsHasMaPin);
            if (IsLocal)
            {
                // Pooled stalls may have served another player's shop before, so the buy button is
                // switched off explicitly; the other branch does the same with the take-back
                // button.
                stall.btnMua.SetActive(false);
                stall.AddThuVe(() => ThuVe(stall, shop));
                if (shop.IsHetHan)
                    stall.SetName("~Hết giờ~");
                // Not awaited, so the half-second delay inside does not hold up the stalls that
                // follow.
                OpenSoon(stall).Forget();
            }
            else
            {
                stall.HiddenButtonHuy();
                stall.AddMua(() => View(stall, shop));
            }
            // One stall a frame spreads the work of a long list, and the wait ends with the
            // keeper's showing.
            await Wait.Frames(1, WhileShown);
        }
    }

    /// <summary>True once the server has taken the purchase.</summary>
    public static async Task<bool> MuaShop(ShopChoTroiTuDoRespones shop)
    {
        // Sent as the PIN when the shop has none.
        var mapin = "_";
        if (shop.IsHasMaPin)
            mapin = await UIInputText.Ask("Nhập mã pin:", "OK", ContentType.Password, hasEye: true);
        return await DongYMua(shop, mapin);
    }

    protected override Widget[] Menu() => [Choice("Ký gửi", ClickKyGui)];

    protected override void OnShown()
    {
        base.OnShown();
        Start().Forget();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // The stalls come from the pool and not from the keeper, so they are put away by their
        // key.
        PoolObjectManager.instance.Hidden(PoolKey);
    }

    async Task Start()
    {
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        // Both handlers are in place before the lists are requested, so a shop announced or
        // removed during loading is still heard of.
        NetworkClient.socket.OnWhileShown(this, EventSocket.XOA_SHOP_CHO_TROI, data => Remove(data.Int("ID")));
        NetworkClient.socket.OnWhileShown(this, EventSocket.TREO_SHOP_TU_DO, data => Announced(data.Text("ID")));
        await Wait.Milliseconds(1000, WhileShown);
        var own = await Get("ChoTroiTuDos/GetKyGui").Authorized().Until(WhileShown).List<ShopChoTroiTuDoRespones>();
        await CreateShop(own, true);
        var others = await Get("ChoTroiTuDos/shop")
            .Authorized()
            .With("IDShop", -1)
            .Until(WhileShown)
            .List<ShopChoTroiTuDoRespones>();
        await CreateShop(others, false);
    }

    async Task Announced(string id)
    {
        // The event is used for its ID alone; the shop's details are fetched and pass through
        // CreateShop as another player's goods.
        var shops = await Get("ChoTroiTuDos/shop")
            .Authorized()
            .With("IDShop", id)
            .Until(WhileShown)
            .List<ShopChoTroiTuDoRespones>();
        await CreateShop(shops, false);
    }

    // Only a stall that stands: a hidden one of the same name is the pool's to give out again.
    static void Remove(int id) =>
        PoolObjectManager
            .instance.Pooled(PoolKey)
            .FirstOrDefault(stall => stall.IsActive && stall.Name == $"{id}")
            ?.SetActive(false);

    async Task OpenSoon(ItemShopTreoTuDo stall)
    {
        await Wait.Milliseconds(500, WhileShown);
        // The stall may have been hidden during the wait, and its menu must not open then.
        if (stall.IsActive)
            stall.ShowMenu();
    }

    // The detail opened from a stall buys that stall, whatever the popup showed before.
    static async Task View(ItemShopTreoTuDo stall, ShopChoTroiTuDoRespones shop)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // Equipment and pets are single pieces with their own ids, so the piece itself is fetched.
        // For other goods IDItem names the kind, and its general description is enough.
        switch (shop.Type)
        {
            case ITEM_TYPE.TRANG_BI:
                var piece = await Get("InventoryItem/ID")
                    .With("ID", shop.IDItem)
                    .Waiting()
                    .Read<InventoryItemRespones>();
                var itemPopup = PopupManage.Open<UIInfoItemShopChoTroi>();
                itemPopup.SetInfo(piece, shop);
                itemPopup.AddActionMua(() => Buy(itemPopup, stall, shop));
                break;
            case ITEM_TYPE.POKEMON:
                var pet = await Get("Pokemons/ID").With("ID", shop.IDItem).Waiting().Read<Pokemon>();
                var petPopup = PopupManage.Open<UIInfoPokemonShopChoTroi>();
                petPopup.SetInfo(pet, shop);
                petPopup.AddActionMua(() => Buy(petPopup, stall, shop));
                break;
            default:
                var kind = await ScriptsTongs.GetInfoItem(shop.IDItem);
                var popup = PopupManage.Open<UIInfoItemShopChoTroi>();
                popup.SetInfo(kind, shop);
                popup.AddActionMua(() => Buy(popup, stall, shop));
                break;
        }
    }

    static async Task Buy(PopupBasic popup, ItemShopTreoTuDo stall, ShopChoTroiTuDoRespones shop)
    {
        // The detail popup goes before the PIN prompt and the request, and is not brought back if
        // the purchase is refused.
        popup.SetActive(false);
        // While the request ran, the pool may have given this stall to another shop; the name
        // check keeps that shop from being hidden.
        if (await MuaShop(shop) && stall.Name == $"{shop.ID}")
            stall.SetActive(false);
    }

    /// <summary>
    /// Returns false for a failed request after showing the error itself, so Buy leaves the stall
    /// standing.
    /// </summary>
    static async Task<bool> DongYMua(ShopChoTroiTuDoRespones shop, string mapin)
    {
        try
        {
            var reply = await Post("ChoTroiTuDos/Buy")
                .Authorized()
                .With("ID", shop.ID)
                .WithCode()
                .With("mapin", mapin)
                .Waiting()
                .Text();
            // The sum is made in long and then clamped: 2,000,000,000 plus a fee of 200,000,000
            // becomes -2,147,483,648 instead of wrapping round to a positive number.
            ApiNetwork.instance.SetTienBuy(
                MoneyType.GOLD,
                int.CreateSaturating(-((long)shop.GoldSell + shop.PhiGiaoDich))
            );
            Notice(reply);
            // Sent after the purchase has gone through, so the socket server is not told of a
            // refused one.
            NetworkClient.socket.EmitObject(EventSocket.BUY_SHOP_CHO_TROI, new { shop.ID, IsShopTuDo = true });
            return true;
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            return false;
        }
    }

    static async Task ThuVe(ItemShopTreoTuDo stall, ShopChoTroiTuDoRespones shop)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;
        if (!await Confirm("Bạn có muốn thu vật phẩm về kho không?"))
            return;

        // A failure throws here, before the stall is hidden, so goods that were not taken back
        // stay on show.
        await Post("ChoTroiTuDos/xoashop").Authorized().With("ID", shop.ID).WithCode().Waiting().Send();
        if (stall.Name == $"{shop.ID}")
            stall.SetActive(false);
    }
}
