/*
 * Loads one pet by ID and keeps its header, equipment, tabs, side list and owner buttons in step.
 * SetPokemon stores what was asked for and starts Load, which fetches the pet into the pokemon
 * field and passes it to Reload for drawing. The tabs and button handlers read that field, so they
 * do nothing while it is null. For the player's own pets, an ID of -1 means that none was named,
 * and the first in the side list is chosen.
 */
namespace DongHanh.Client.Pets;

/// <summary>One pet in detail, the player's own or another's.</summary>
[Template("Prefabs/NewUI/Pokemons/UIInfoPet")]
public sealed partial class UIInfoPet : PetChangingPopup, ISingleton
{
    readonly ListStars stars = new();
    readonly Label txtName = Heading().Literal().OneLine();
    readonly Label txtIconClass = Heading();
    readonly AvatarUIPokemon infopet = new();
    readonly Label txtLucChien = Heading();
    readonly ItemClickShowInfo itemLockedPet = PetActions.LockBadge();
    readonly ItemClickShowInfo itemAoHoaPet = new("ui/icon-crown", "Pet đang khoác một diện mạo khác.");
    readonly Label txtDiemThanMat = Badge();
    readonly Bar fillDiemThanMat;
    readonly Button btnInfoThanMat = new() { Name = "Thân mật" };
    readonly ButtonMenu btnMangPet = PrimaryButton("Xuất trận");
    readonly ButtonMenu btnDeletePet = SecondaryButton("Thả");
    readonly Row ownerButtons;
    readonly UITuiPetInInfoPet uiTuiPet;
    /// <summary>
    /// Sent by ClickXuatTran to name the pet to the server; it stays empty when the caller of
    /// SetPokemon gives no key.
    /// </summary>
    string KeyPokemon = "";

    public UIInfoPet()
    {
        // Created here because a field initializer cannot refer to this.
        uiTuiPet = new(this);
        fillDiemThanMat = Meter(Palette.Health, 28, txtDiemThanMat);
        ownerButtons = Buttons(btnDeletePet.OnClick(ClickXoa), btnMangPet.OnClick(ClickXuatTran));
    }

    public static UIInfoPet? instance => Singleton.Find<UIInfoPet>();

    public int IDPokemon { get; private set; } = -1;
    public bool IsLocal { get; private set; }

    /// <summary>The pet was chosen in the list at the side.</summary>
    public bool IsTuiPet { get; private set; }

    public Pokemon? pokemon { get; private set; }

    public void SetPokemon(int IDPokemon, bool isLocal, bool IsTuiPet = false, bool isChoTroi = false, string Key = "")
    {
        (this.IDPokemon, IsLocal, this.IsTuiPet, KeyPokemon) = (IDPokemon, isLocal, IsTuiPet, Key);

        // Until the pet has arrived, the buttons would act on the one before.
        ownerButtons.SetActive(false);
        if (isLocal && IDPokemon == -1)
        {
            ShowFirstPet().Forget();
            return;
        }

        // The pet and the side list load side by side, and neither waits for the other.
        Load(isChoTroi).Forget();
        uiTuiPet.LoadData(isLocal).Forget();
    }

    public override void LoadData()
    {
        IsChangeData = false;
        HiddenUIPanel();
        // Clears the field and the header in one step: no stars, empty texts, no badges. Tab
        // clicks and button handlers then find no pet to act on.
        ShowHeader(pokemon = null);
    }

    protected override Widget Layout()
    {
        var title = Row(txtIconClass, txtName.Growing(), itemAoHoaPet, itemLockedPet).Spaced(8);
        btnInfoThanMat.Add(
            Band(Row(Icon("ui/icon-heart", 36), Caption("Thân mật"), fillDiemThanMat.Growing()).Spaced(12))
        );
        var profile = Column(
            Showcase(Column(title, Portrait().Growing(), stars).Spaced(4)).Growing(),
            Row([.. itemTrangBiWears]).Spaced(8).Centred(),
            Row(
                StatLine("inline/lucchien", "Lực chiến", txtLucChien).Growing(),
                SecondaryButton("Bộ sưu tập", ClickBoSuuTap).Small()
            ),
            btnInfoThanMat.OnClick(ClickInfoThanMat),
            ownerButtons
        );
        return Window(
            "Thông tin pet",
            Row(uiTuiPet, profile.Spaced(10).Wide(532), TabsLayout().Growing()).Spaced(20),
            width: 1780,
            height: 920
        );
    }

    protected override void Reload() => SetPokemon(IDPokemon, IsLocal, IsTuiPet, isChoTroi: false, KeyPokemon);

    static void OpenBag() => PopupManage.Open<UITuiPet>().SetMenu(true, true, false);

    async Task ShowFirstPet()
    {
        // The pattern needs at least one pet, so an empty or null list opens the bag instead.
        if (await uiTuiPet.LoadData(IsLocal: true) is [var first, ..])
            uiTuiPet.Choose(first);
        else
            OpenBag();
    }

    async Task Load(bool isChoTroi)
    {
        // One token serves both the fetch and the later power reading, so they are dropped
        // together when the load is cancelled.
        var load = NewLoad();
        try
        {
            pokemon = await Fetch(isChoTroi, load);
        }
        catch (RequestFailure failure)
        {
            // Without a pet there is nothing to show. For an own pet the player lands in the bag
            // with no error message; for another player's pet the error is shown.
            Close();
            if (IsLocal)
                OpenBag();
            else
                UIThongBao.instance.ShowError(failure);
            return;
        }

        Reload(pokemon, load);
    }

    Task<Pokemon> Fetch(bool isChoTroi, CancellationToken load) =>
        Get("Pokemons/ID").With("ID", IDPokemon).With("IsChoTroi", isChoTroi).Until(load).Read<Pokemon>();

    void Reload(Pokemon pet, CancellationToken load)
    {
        ShowHeader(pet);
        LoadTrangBiWeard().Forget();
        // Works only after Load has set the pokemon field, since the tab action reads the field
        // and not the pet passed in here.
        listMenu.ClickButton(indexMenuInfo);
        ShowPower(pet, load).Quietly();
        // Releasing and sending out are offered just for an own pet picked in the side list, so
        // the buttons stay hidden for the carried pet and for other players' pets.
        ownerButtons.SetActive(IsTuiPet && IsLocal);
    }

    /// <summary>
    /// Accepts null to blank the header. The power text is emptied in either case, since ShowPower
    /// supplies it later.
    /// </summary>
    void ShowHeader(Pokemon? pet)
    {
        stars.SetStar(pet?.Star ?? 0, pet?.MaxStar ?? 0, 36);
        (txtName.Text, txtIconClass.Text, txtLucChien.Text) = (pet?.Name ?? "", pet?.Type.ToStringIcon() ?? "", "");
        (txtDiemThanMat.Text, fillDiemThanMat.Value) = ($"{pet?.DiemThanMat}", pet?.GetDiemThanMat() ?? 0);
        infopet.SetInfo(pet);
        ShowRebirth(pet);
        itemLockedPet.SetActive(pet is { IsLocked: true });
        // The pattern fails on null and on an empty string alike, so the badge needs a real value.
        itemAoHoaPet.SetActive(pet is { AniHoaHinh.Length: > 0 });
    }

    async Task ShowPower(Pokemon pet, CancellationToken load)
    {
        var power = await PlayerManager.GetLucChien(pet.ID);
        // The power is read without the token, so a late answer has to be dropped here. If the
        // player moves from pet 7 to pet 8 meanwhile, the power of 7 would otherwise appear under
        // 8.
        if (!load.IsCancellationRequested)
            txtLucChien.Text = power.ToStringN0();
    }

    static void ClickBoSuuTap() => PopupManage.Open<UIBoSuuTapPokemons>().SetIDPlayer("");

    void ClickInfoThanMat()
    {
        if (pokemon is { } pet)
            PopupManage.Open<UIDiemThanMat>().SetInfo(pet.ID, IsLocal);
    }

    async Task ClickXuatTran()
    {
        if (pokemon is not { } pet)
            return;

        // The pet is named by its key, not its ID. If sending throws, the steps below are skipped
        // and the popup stays open.
        await Post("Pokemons/changepet").Authorized().WithBody(new { Key = KeyPokemon }).Send();

        // The pet that was carried until now needs no refresh, and one would put it back on the HUD.
        IsChangeData = false;
        ApiNetwork.instance.ChangeDamagePokemon(pet.ID);
        Close();
    }

    async Task ClickXoa()
    {
        // The popup stays open unless Release returns true.
        if (await PetActions.Release(pokemon))
            Close();
    }
}
