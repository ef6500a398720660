/*
 * Lets the player pick one of the carried pet's tattoos and then removes it or hands it to the
 * upgrade popup. The opener calls ShowButtonXoa or ShowButtonNangCap to give the single button its
 * label and action. Slot presses all end in Choose, which keeps hxSelected, the details and the
 * button's visibility in step.
 */
namespace DongHanh.Client.Pets;

/// <summary>The carried pet's tattoos, from which one is chosen to be removed or upgraded.</summary>
[Template("Prefabs/NewUI/Pokemons/UIHinhXam")]
public sealed class UIHinhXam : PopupBasic
{
    readonly TattooSlots slots = new(columns: 3, side: 160);
    readonly Image picture = Picture(250);
    readonly Widget hint = Announcement("icons/MUC_XAM_THUONG", "Chọn một hình xăm");
    readonly Label txtInfo = Strong().FontSize(28).Centred();
    readonly ButtonMenu btnMenu = PrimaryButton();
    readonly Widget card = Card();
    int IDPokemon;
    HinhXamRespones? hxSelected;

    public void ShowButtonXoa() => btnMenu.SetInfo("Xóa", XoaHinhXam);

    public void ShowButtonNangCap() => btnMenu.SetInfo("C.Hóa", OpenUpgrade);

    public override void LoadData()
    {
        // Clears the former choice before the new slots arrive, so the button cannot act on a
        // tattoo from an earlier showing.
        Choose(null, "");
        if (PetActions.RequireCarried() is not { } pet)
        {
            Close();
            return;
        }

        IDPokemon = pet.ID;
        slots.Load(pet.ID, pet.Lv, tattoo => Choose(tattoo, tattoo.GetInfo())).Quietly();
    }

    protected override Widget Layout()
    {
        // A locked slot passes its reason, which appears on the card. An open slot passes "",
        // which hides the card. Both drop the selected tattoo.
        slots.VacantClicked = reason => Choose(null, reason);
        card.Add(txtInfo.At(Anchor.Centre));
        var detail = Column(
            Showcase(picture.At(Anchor.Centre), hint.At(Anchor.Centre)).Growing(),
            card.Tall(120),
            btnMenu
        );
        return Window("Hình xăm", Row(ScrollWell(slots).Wide(560).Growing(0), detail.Growing()).Spaced(24), 1240, 670);
    }

    void Choose(HinhXamRespones? tattoo, string text)
    {
        (hxSelected, txtInfo.Text) = (tattoo, text);
        picture.Sprite = tattoo is null ? null : SpriteManager.instance.GetSprite(tattoo.IconID, ITEM_TYPE.HINH_XAM);
        card.SetActive(text != "");
        hint.SetActive(tattoo is null);
        btnMenu.SetActive(tattoo is not null);
    }

    async Task XoaHinhXam()
    {
        // The tattoo is held in a local across the confirmation, so the one named in the question
        // is the one deleted.
        if (hxSelected is not { } tattoo || !await Confirm($"Bạn có muốn xóa hình xăm {tattoo.Name} không?"))
            return;
        var reply = await Delete("HinhXams")
            .Authorized()
            .With("IDPokemon", IDPokemon)
            .With("IDHinhXam", tattoo.ID)
            .Waiting()
            .Text();
        Close();
        Notice(reply);
        ApiNetwork.instance.ChangeDamagePokemon();
    }

    void OpenUpgrade()
    {
        if (hxSelected is not { } tattoo)
            return;
        // The tattoo was copied to a local first, so closing this popup cannot lose it.
        Close();
        PopupManage.Open<UICuongHoaXam>().SetInfo(tattoo);
    }
}
