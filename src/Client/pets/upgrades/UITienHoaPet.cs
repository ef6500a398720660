/*
 * Leads the player from a main pet to a second one and then to the form of the merged pet. Picking
 * the main pet gives the second slot its click, picking the second asks the server for the forms,
 * and the arrows move through that list. ShowResult redraws the outcome from the list and the
 * index, so whoever changes either must call it afterwards. A click on the main slot forgets both
 * pets and the forms. ClickTienHoa needs both pets and a form, and the popup closes whether or not
 * the merge succeeds.
 */
namespace DongHanh.Client.Pets;

/// <summary>Merges two pets of one species into one of the forms that the server offers.</summary>
[Template("Prefabs/NewUI/Pokemons/UITienHoaPet")]
public sealed class UITienHoaPet : PopupBasic
{
    const int LeastLevel = 15;

    /// <summary>
    /// The name is also the caption that Slot in Layout puts above the item.
    /// </summary>
    readonly ItemVatPham itemPetChinh = new() { Name = "Pet chính" };
    readonly ItemVatPham itemPetPhu = new() { Name = "Pet phụ" };
    readonly AvatarUIPokemon avatarPet = new();
    readonly Label txtName = Heading().Centred().OneLine();
    readonly Label txtInfoTienHoa = Body().Centred();
    readonly Button btnPreChonPetTienHoa = RoundButton("ui/icon-arrow");
    readonly Button btnNextChonPetTienHoa = RoundButton("ui/icon-arrow");
    readonly Widget objGroupHuongDan = Body(
            $"Bấm ô <b>Pet chính</b> để chọn một pet từ cấp {LeastLevel},<br>rồi chọn <b>Pet phụ</b> cùng loài."
                + "<br><color=red>Pet phụ sẽ mất sau khi tiến hóa.</color>"
        )
        .Centred();
    readonly Image unknownForm = Icon("ui/icon-paw", 180);
    List<Pokemon> listpokemonTienHoa = [];
    int indexChonPetTienHoa;
    Pokemon? pokemonChinh;
    Pokemon? pokePhu;

    /// <summary>
    /// Null while the list is empty, which is how the other methods tell that there is no form to
    /// show or send.
    /// </summary>
    Pokemon? Result => listpokemonTienHoa.ElementAtOrDefault(indexChonPetTienHoa);

    public override void LoadData() => ForgetPets();

    protected override Widget Layout()
    {
        (btnPreChonPetTienHoa.Name, btnPreChonPetTienHoa.Scale, btnNextChonPetTienHoa.Name) = (
            "previous",
            new(-1, 1),
            "next"
        );
        var pair = Column(Slot(itemPetChinh), Icon("ui/icon-add", 56), Slot(itemPetPhu)).Centred();
        var form = Showcase(
            Column(txtName, avatarPet.Growing()).Spaced(4),
            unknownForm.At(Anchor.Centre),
            btnPreChonPetTienHoa.OnClick(() => ClickChonPet(IsNext: false)).At(Anchor.Left),
            btnNextChonPetTienHoa.OnClick(() => ClickChonPet(IsNext: true)).At(Anchor.Right)
        );
        var notes = Band(txtInfoTienHoa.At(Anchor.AlongMiddle), objGroupHuongDan.At(Anchor.AlongMiddle)).Tall(210);
        var outcome = Column(form.Growing(), notes, PrimaryButton("Tiến hóa", ClickTienHoa));
        return Window(
            "Tiến hóa pet",
            Row(Well(pair).Wide(280), Icon("ui/icon-arrow", 72), outcome.Growing()),
            width: 1240,
            height: 880
        );

        static Widget Slot(ItemVatPham slot) => Card(Column(Strong(slot.Name).Centred(), slot.Sized(124)).Spaced(8));
    }

    /// <summary>
    /// Goes back to the first step. The main slot gets its click again, but the second gets none
    /// here, because its choice depends on a main pet.
    /// </summary>
    void ForgetPets()
    {
        (pokemonChinh, pokePhu) = (null, null);
        itemPetChinh.SetNull();
        itemPetChinh.AddAction(ChonPetChinhTienHoa);
        itemPetPhu.SetNull();
        ShowResults([]);
    }

    void ChonPetChinhTienHoa()
    {
        // Forgetting comes before the bag opens, so leaving the bag without a choice leaves both
        // slots empty.
        ForgetPets();
        UITuiPet.Pick(
            (bag, pet) =>
            {
                // Level 15 passes and level 14 is refused. After a refusal the bag stays open for
                // another pick.
                if (pet.Lv < LeastLevel)
                {
                    ErrorNotice($"Pet tiến hóa phải đạt lv {LeastLevel} trở lên");
                    return;
                }

                bag.SetActive(false);
                itemPetChinh.SetInfo(pokemonChinh = pet);
                itemPetPhu.AddAction(() => ChonPetPhuTienHoa(pet));
            }
        );
    }

    void ChonPetPhuTienHoa(Pokemon main) =>
        UITuiPet
            .Pick(
                (bag, pet) =>
                {
                    // The second pet must be a different one with the same IDAniPokemon. Any other
                    // pick is ignored without a message, and the bag stays open.
                    if (pet.ID == main.ID || pet.IDAniPokemon != main.IDAniPokemon)
                        return;

                    bag.SetActive(false);
                    itemPetPhu.SetInfo(pokePhu = pet);
                    LoadResults(main, pet).Forget();
                }
            )
            .AnPet([main.ID]);

    async Task LoadResults(Pokemon main, Pokemon second)
    {
        // Empties the forms before the request, so that ClickTienHoa finds no Result and cannot
        // send a form of the former pair while the reply is pending.
        ShowResults([]);
        try
        {
            var request = Get("Pokemons/GetInfoPetTienHoa")
                .Authorized()
                .With("IDPet", main.ID)
                .With("IDPet2", second.ID);
            ShowResults(await request.Waiting().Until(NewLoad()).List<Pokemon>());
        }
        catch (RequestFailure)
        {
            Close();
            throw;
        }

        // An empty list is a valid reply but leaves nothing to choose, so it ends in an error
        // message and closes the popup.
        if (Result is null)
        {
            UIThongBao.instance.ShowError();
            Close();
        }
    }

    /// <summary>
    /// The index returns to 0 with each new list, since one kept from a longer list could point
    /// past the end of a shorter one.
    /// </summary>
    void ShowResults(List<Pokemon> results)
    {
        (listpokemonTienHoa, indexChonPetTienHoa) = (results, 0);
        ShowResult();
    }

    void ClickChonPet(bool IsNext)
    {
        // Of 3 forms, next at index 2 stays at 2 and previous at 0 stays at 0. The list must not
        // be empty here, because Clamp throws when its upper bound is -1; ShowResult hides both
        // arrows in that case.
        indexChonPetTienHoa = Math.Clamp(indexChonPetTienHoa + (IsNext ? 1 : -1), 0, listpokemonTienHoa.Count - 1);
        ShowResult();
    }

    void ShowResult()
    {
        (txtName.Text, txtInfoTienHoa.Text) = (Result?.GetName() ?? "", Result?.GetInfoTienHoa().TrimEnd() ?? "");
        avatarPet.SetInfo(Result);
        unknownForm.SetActive(Result is null);
        objGroupHuongDan.SetActive(Result is null);
        // Of 3 forms, index 0 offers only next, 1 offers both arrows and 2 only previous. A single
        // form, or none, offers neither.
        btnPreChonPetTienHoa.SetActive(indexChonPetTienHoa > 0);
        btnNextChonPetTienHoa.SetActive(indexChonPetTienHoa < listpokemonTienHoa.Count - 1);
    }

    async Task ClickTienHoa()
    {
        // The pattern copies both pets and the form into locals, which stay the same during the
        // post even if the fields are reset. If one of them is null, the click does nothing.
        if (
            !MatKhauManager.instance.CheckMKCap2()
            || (pokemonChinh, pokePhu, Result) is not ({ } main, { } second, { } form)
        )
            return;

        try
        {
            var request = Post("Pokemons/TienHoaPet").Authorized().With("IDPet", main.ID).With("IDPet2", second.ID);
            Notice(await request.With("IDPetTienHoa", form.ID).WithCode().Waiting().Text());
        }
        finally
        {
            Close();
        }

        // Reached only when the post has succeeded, as a failure leaves through the finally block.
        // The refresh matters only if the main pet is the carried one; with no carried pet the
        // comparison is false.
        if (main.ID == ApiNetwork.pokemon?.ID)
            ApiNetwork.instance.ChangeDamagePokemon();
    }
}
