/*
 * Shows a tattoo's figures before and after an upgrade and performs it. SetInfo must follow
 * opening, as it stores the tattoo's ID and starts loading the cost that CuongHoa requires.
 */
namespace DongHanh.Client.Pets;

[Template("Prefabs/NewUI/Pokemons/UICuongHoaXam")]
public sealed class UICuongHoaXam : UpgradePopup
{
    readonly Image avatarItem = Picture(260);
    readonly Label txtName = Heading().Centred();
    int IDHinhXam;

    public void SetInfo(HinhXamRespones tattoo)
    {
        (IDHinhXam, txtName.Text) = (tattoo.ID, tattoo.Name);
        avatarItem.Sprite = SpriteManager.instance.GetSprite(tattoo.IconID, ITEM_TYPE.HINH_XAM);
        Compare($"<size=44>{tattoo.GetChiSoCuongHoa()}", tattoo.GetChiSoSauCuongHoa());
        LoadCost(tattoo.Up, TYPE_NGUYENLIEU_CUONGHOA.HINH_XAM, NewLoad()).Forget();
    }

    protected override Widget Layout() => Sheet("Cường hóa hình xăm", Column(txtName, avatarItem));

    protected override async Task CuongHoa()
    {
        // Checked left to right, so the password check is reached only when a cost has loaded and
        // a pet is carried.
        if (
            Cost is not { } cost
            || PetActions.RequireCarried() is not { } pet
            || !MatKhauManager.instance.CheckMKCap2()
        )
            return;
        // The server's text is shown as it comes and is not examined: whatever it says, the price
        // is taken off and the popup closes.
        Notice(
            await Post("HinhXams/up")
                .Authorized()
                .With("IDPokemon", pet.ID)
                .With("IDHinhXam", IDHinhXam)
                .WithCode()
                .Waiting()
                .Text()
        );
        ApiNetwork.instance.SetTienBuy(cost.TypeMoney, -cost.Price);
        ApiNetwork.instance.ChangeDamagePokemon();
        Close();
    }
}
