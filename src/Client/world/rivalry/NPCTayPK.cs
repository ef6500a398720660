/*
 * Sells remedies that each run in the same order: learn the price, have the player confirm it, ask
 * the server, then update the local state. PK points have a price request of their own, while the
 * two pet remedies share TreatPet, which takes price and wording from a shop item. Renaming stands
 * apart from the menu: it is a static method for other code to call, and charges nothing itself.
 */
namespace DongHanh.Client.World;

/// <summary>Undoes, for a fee, what fights leave behind: PK points, lost experience, a dead pet, a bad name.</summary>
[Template("Prefabs/MapObjects/NPCTayPK")]
public sealed class NPCTayPK() : NPCBasic("fortune-teller", "Vận hạn nào rồi cũng có cách giải.")
{
    /// <summary>Renames the character, paid for by the ticket just used.</summary>
    public static async Task TaoUIDoiTenNhanVat()
    {
        // Checked before anything is asked, so that a refusal ends the renaming without a dialog.
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // At least one character is required. The typed name then goes through Markup.Literal,
        // because the question around it is markup and tags in the name would otherwise count as
        // formatting.
        var name = await UIInputText.Ask("Nhập tên mới:", "OK", ContentType.Standard, hasEye: false, minLength: 1);
        if (
            !await ConfirmGuarded(
                $"Bạn có muốn dùng vé đổi tên thành: <color=green>{Markup.Literal(name)}</color> không?"
            )
        )
            return;

        Notice(await Post("Player/DoiTenPlayer").Authorized().With("newname", name).Waiting().Text());
        PlayerManager.player.Name = name;
        GameManager.player.playerName.SetOnlyName(name);
    }

    protected override Widget[] Menu() =>
        [
            Choice("Tẩy điểm PK", ClickTayPK),
            Choice("Xóa âm Exp", ClickXoaAmExp),
            Choice("Hồi sinh pet", ClickHoiSinhPet),
        ];

    static async Task ClickTayPK()
    {
        // Declared outside the try because the price is needed after it, for the question and the
        // charge. When it cannot be read, the method ends before the player is asked to agree to
        // anything.
        NPCPriceTayPK offer;
        try
        {
            offer = await Get("ChiPhiChucNangs/pk").Authorized().Waiting().Read<NPCPriceTayPK>();
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
            return;
        }

        var price = $"-{offer.Price.ToStringN0()}{offer.TypeMoney.ToStringIcon()}";
        if (!await ConfirmGuarded("Bạn muốn tiếp tục tẩy 1 điểm PK không?", price))
            return;

        // The server returns the new total, which replaces the local one instead of being reckoned
        // here. If the request throws, neither the charge nor the socket event below is reached.
        PlayerManager.player.DiemPK = await Post("Player/TayDiemPK").Authorized().Waiting().Int();
        ApiNetwork.instance.SetTienBuy(offer.TypeMoney, -offer.Price);
        NetworkClient.socket.Emit(EventSocket.CHANGE_DIEM_PK);
    }

    /// <summary>
    /// The question ignores the offer and names only the effect; TreatPet appends the price to it.
    /// </summary>
    static Task ClickXoaAmExp() =>
        TreatPet("XOA_AM_EXP", "Pokemons/XoaAmExp", _ => "Bạn muốn xóa âm Exp pet đang mang");

    static Task ClickHoiSinhPet() =>
        TreatPet("GIAM_THOIGIAN_HOISINHPET", "Pokemons/HoiSinhPet", offer => $"Bạn có muốn {offer.Name} {offer.Info}");

    /// <summary>
    /// Resolves the item key to an ID and the ID to an offer, from which come the question, the
    /// price and the currency. The path names the server action that does the work. Declining the
    /// question returns before anything is posted or charged.
    /// </summary>
    static async Task TreatPet(string itemKey, string path, Func<ShopVatPhamSellRespones, string> question)
    {
        var offer = await ScriptsTongs.GetInfoItem(await ScriptsTongs.GetKeyIDItemBasicChucNang(itemKey));
        if (
            !await ConfirmGuarded(
                $"{question(offer)}<br> với giá: {offer.Price}{offer.TypeMoney.ToStringIcon()} không?"
            )
        )
            return;

        Notice(await Post(path).Authorized().Waiting().Text());
        ApiNetwork.instance.SetTienBuy(offer.TypeMoney, -offer.Price);
        ApiNetwork.instance.ChangeDamagePokemon();
    }
}
