/*
 * Shows a pet's level, experience, stats, stars and price before it is bought. Both SetInfo
 * overloads end in Show and differ in the price text and in the isTuiPet flag, which is handed on
 * to UIInfoPet. Show also binds the detail and copy buttons, while the buy button waits for the
 * opener's AddActionMua.
 */
namespace DongHanh.Client.Economy;

/// <summary>A pet on offer, from a listing or a stall. The opener binds buy.</summary>
[Template("Prefabs/ANews/ChoTrois/UIInfoPokemonShopChoTroi")]
public sealed class UIInfoPokemonShopChoTroi : PopupBasic
{
    readonly AvatarUIPokemon avatar = new();
    readonly Label txtName = new();
    readonly Label txtLv = Strong();
    readonly Label txtGym = Body();
    readonly Label txtTiemNang = Body();
    readonly Label txtChiPhi = Strong().OneLine();
    readonly UIChiSo chiso = new();
    readonly ListStars stars = new();
    readonly ButtonMenu btnMua = PrimaryButton("Mua");
    readonly ButtonMenu btnCopyID = SecondaryButton("Copy ID");
    readonly ButtonMenu btnXemChiTiet = SecondaryButton("Chi tiết");

    /// <summary>A pet on a stall.</summary>
    public void SetInfo(Pokemon poke, ShopChoTroiTuDoRespones datashop) =>
        Show(poke, datashop.GetInfoSellDetail(), datashop.ID, isTuiPet: false);

    /// <summary>A pet listed for consignment.</summary>
    public void SetInfo(ShopChoTroiRespones dataShop, Pokemon poke) =>
        Show(poke, dataShop.GetInfoShop(), dataShop.ID, isTuiPet: true);

    public void AddActionMua(Action actionMua)
    {
        btnMua.Clicked.Set(actionMua);
        btnMua.SetActive(true);
    }

    /// <summary>
    /// The click starts the purchase without waiting for it; the work of binding and showing the
    /// button stays in the Action overload.
    /// </summary>
    public void AddActionMua(Func<Task> actionMua) => AddActionMua(() => actionMua().Forget());

    public void AddActionCopyID(int idShop)
    {
        // Goes through the item popup's CopyID, so both popups copy the bare number and give the
        // same notice.
        btnCopyID.Clicked.Set(() => UIInfoItemShopChoTroi.CopyID(idShop));
        btnCopyID.SetActive(true);
    }

    protected override Widget Layout()
    {
        var portrait = Column(Showcase(avatar).Wide(320).With(box => box.MinSize = new(0, 300)), stars).Spaced(8);
        var facts = Column(txtLv, txtGym, txtTiemNang, chiso).Spaced(12);
        var checkout = Row(txtChiPhi.At(Anchor.AlongMiddle).Growing(), btnXemChiTiet, btnCopyID, btnMua);
        return Window(txtName, Column(Row(portrait, facts.Growing()).Spaced(24), checkout).Spaced(20), 1120);
    }

    void Show(Pokemon poke, string price, int id, bool isTuiPet)
    {
        // Bound at each Show because it captures this pet's id. isTuiPet is true for a consignment
        // listing and false for a stall.
        btnXemChiTiet.Clicked.Set(() => PopupManage.Open<UIInfoPet>().SetPokemon(poke.ID, false, isTuiPet, false, ""));
        avatar.SetInfo(poke);
        txtName.Text = poke.GetNameInKyGui();
        // At level 12 with 300 of 900 experience this reads "Cấp độ: 12 (300/900)".
        txtLv.Text = $"Cấp độ: {poke.Lv} ({poke.GetCurExp().ToStringN0()}/{poke.GetExp().ToStringN0()})";
        txtGym.Text = "Gym: " + poke.GetGym();
        chiso.SetInfo(poke);
        txtTiemNang.Text = $"<sprite name=tiemnang>  {poke.Gym}";
        stars.SetStar(poke.Star, poke.MaxStar, 0);
        txtChiPhi.Text = price;
        AddActionCopyID(id);
    }
}
