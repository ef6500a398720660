/*
 * Gives the pet seller's menu its four actions. Buying and evolving only open a popup, while
 * renaming and splitting run here: each passes CheckMKCap2, asks for confirmation, posts, and
 * shows the server's answer as a notice. Splitting also needs a pet, so PhanTachPet opens the bag
 * and its pick callback hands the choice to Split.
 */
namespace DongHanh.Client.Pets;

/// <summary>The pet seller, who also evolves, renames and splits pets.</summary>
[Template("Prefabs/MapObjects/NPCShopPet")]
public sealed class NPCShopPet() : NPCBasic("pet-seller", "Bé nào ở đây cũng ngoan!")
{
    protected override Widget[] Menu() =>
        [
            Choice("Mua pet", ClickPetShop),
            Choice("Tiến hóa pet", ClickTienHoaPet),
            Choice("Đổi tên pet", ClickDoiTenPet),
            Choice("Phân tách pet", PhanTachPet),
        ];

    static void ClickPetShop() => PopupManage.Open<UIShopPet>();

    static void ClickTienHoaPet() => PopupManage.Open<UITienHoaPet>();

    static async Task ClickDoiTenPet()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var name = await UIInputText.Ask(
            "Nhập tên mới cho pet:",
            "OK",
            ContentType.Standard,
            hasEye: false,
            minLength: 1
        );
        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.DOI_TEN_PET);
        // The name is made literal so that tags typed into it are not read as markup; the request
        // sends it as typed.
        var question = $"Bạn có muốn đổi tên pet hiện tại thành: <color=green>{Markup.Literal(name)}</color> không?";
        if (!await Confirm(question, yes: $"{price}{money.ToStringIcon()}"))
            return;

        Notice(await Post("Pokemons/DoiTenPet").Authorized().With("namenew", name).Waiting().Text());
        // The price is passed as a negative amount because it is spent, and only once the rename
        // request has returned.
        ApiNetwork.instance.SetTienBuy(money, -price);
        ApiNetwork.instance.ChangeDamagePokemon();
    }

    static void PhanTachPet()
    {
        if (MatKhauManager.instance.CheckMKCap2())
            UITuiPet.Pick((bag, pet) => Split(bag, pet.ID).Forget());
    }

    static async Task Split(UITuiPet bag, int idpokemon)
    {
        bag.SetActive(false);
        // This GET only fetches the text for the confirmation; the split itself is the POST to the
        // same path.
        var yield = await Get("ShopPokemons/tachpet").With("idpokemon", idpokemon).Text();
        if (!await ConfirmThrice(left => $"{yield}<br>Click <color=red>{left}</color> để tiếp tục"))
            return;

        var order = new { idpokemon, maruonghas = MatKhauManager.GetMatKhauCap2() };
        Notice(await Post("ShopPokemons/tachpet").Authorized().WithBody(order).Waiting().Text());
    }
}
