/*
 * LoadData empties the selection and starts Load, which fills the grid and then goes through AnPet
 * to hide unwanted pets and click the first card left. A click ends in Select, the one place that
 * sets pokemonSelected, the detail side and the buttons together. Which buttons may appear comes
 * from allowed, so SetMenu has to run before the selection that should obey it. Describe then
 * keeps the text current while a dead pet waits for its revival.
 */
namespace DongHanh.Client.Pets;

/// <summary>The player's pets: to carry or release one, or to pick one for another screen.</summary>
[Template("Prefabs/NewUI/Khos/UITuiPet")]
public sealed class UITuiPet : PopupBasic
{
    readonly SlotGrid cards = new(5, ItemTuiPet.CardSize);
    readonly Widget objBGNull = Announcement(
            "ui/icon-pet-bag",
            "Túi pet đang trống.<br>Hãy ghé Tiệm Pet trong làng nhé!"
        )
        .At(Anchor.Centre);
    readonly ListStars starPet = new();
    readonly Label txtName = Heading().OneLine();
    readonly Label txtInfo = Body();
    readonly AvatarUIPokemon avatar = new();
    readonly ItemClickShowInfo itemButtonLocked = PetActions.LockBadge();
    readonly ButtonMenu btnChon = PrimaryButton("Chọn");
    readonly ButtonMenu btnXuatTran = PrimaryButton("Xuất trận");
    readonly ButtonMenu btnXoa = SecondaryButton("Thả");
    readonly Latest revival = new();
    (bool XuatTran, bool Xoa, bool Chon) allowed = (true, true, false);
    IReadOnlyCollection<int> hiddenPets = [];

    public Pokemon? pokemonSelected { get; private set; }

    IEnumerable<ItemTuiPet> ShownCards => cards.Children.OfType<ItemTuiPet>().Where(card => card.IsActive);

    /// <summary>Opens the bag as a picker. <paramref name="choose"/> hides the bag once it accepts the pet.</summary>
    public static UITuiPet Pick(Action<UITuiPet, Pokemon> choose)
    {
        var bag = PopupManage.Open<UITuiPet>();
        bag.SetMenu(false, false, true);
        bag.AddActionChon(() =>
        {
            // AddActionChon shows the button at once, perhaps before the list has come, so a click
            // may find no pet selected.
            if (bag.pokemonSelected is { } pet)
                choose(bag, pet);
        });
        return bag;
    }

    /// <summary>
    /// Stores the choice without touching the buttons; the next Select applies it.
    /// </summary>
    public void SetMenu(bool IsXuatTran, bool IsXoa, bool IsChon) => allowed = (IsXuatTran, IsXoa, IsChon);

    public void AddActionChon(Action action)
    {
        btnChon.SetActive(true);
        btnChon.AddAction(action);
    }

    /// <summary>Leaves these pets out of this opening, whether or not the list has arrived yet.</summary>
    public void AnPet(IReadOnlyCollection<int> ids)
    {
        // Kept for Load, which calls this method again once the cards are there.
        hiddenPets = ids;
        foreach (var card in ShownCards.Where(card => ids.Contains(card.IDPet)).ToList())
            card.SetActive(false);
        Select(null);
        // Raising the click, rather than calling Select, also highlights the card. With no card
        // left, the detail stays blank from the Select(null) above.
        ShownCards.FirstOrDefault()?.Clicked.Raise();
    }

    public override void LoadData()
    {
        base.LoadData();
        // A new load forgets the hidden pets, so AnPet has to be called after it.
        hiddenPets = [];
        objBGNull.SetActive(false);
        Select(null);
        Load().Forget();
    }

    public override void Close()
    {
        base.Close();
        pokemonSelected = null;
    }

    protected override Widget Layout()
    {
        var portrait = Showcase(Column(Row(txtName.Growing(), itemButtonLocked), avatar.Growing(), starPet).Spaced(4));
        var detail = Column(
            portrait.Growing(),
            avatar.sliderExp,
            Band(txtInfo).Tall(160),
            Buttons(btnXoa.OnClick(ClickXoa), btnXuatTran.OnClick(ClickXuatTran), btnChon).Tall(84)
        );
        return Window(
            "Túi Pet",
            Row(Stack(ScrollList(cards), objBGNull).Wide(828), detail.Growing()).Spaced(28),
            width: 1560,
            height: 900
        );
    }

    async Task Load()
    {
        var pets = await PetActions.List(NewLoad());
        // Judged by the whole list, before pets are hidden: a bag whose pets are all left out does
        // not show this notice.
        objBGNull.SetActive(pets.Count == 0);
        cards.Fill(
            pets,
            (ItemTuiPet card, Pokemon pet) =>
            {
                card.SetInfo(pet);
                card.AddAction(() => Select(pet));
            }
        );
        // Needed even when nothing is hidden, because this call also selects the first pet.
        AnPet(hiddenPets);
    }

    void Select(Pokemon? pet)
    {
        pokemonSelected = pet;
        foreach (var card in ShownCards)
            card.UnClick();
        txtName.Text = pet?.GetName() ?? "";
        starPet.SetStar(pet?.Star ?? 0, pet?.MaxStar ?? 0, 40);
        avatar.SetInfo(pet);
        itemButtonLocked.SetActive(pet is { IsLocked: true });
        btnChon.SetActive(allowed.Chon && pet is not null);
        btnXuatTran.SetActive(allowed.XuatTran && pet is { Status: Status.STORY });
        btnXoa.SetActive(allowed.Xoa && pet is { Status: Status.STORY });

        // Taken for null too, so that the countdown of the pet selected before does not go on
        // writing into txtInfo.
        var marked = revival.Begin(WhileShown);
        txtInfo.Text = "";
        if (pet is not null)
            Describe(pet, marked).Forget();
    }

    async Task Describe(Pokemon pet, CancellationToken marked)
    {
        var whereabouts = pet.Status == Status.STORY ? "" : PetActions.WhereaboutsLine(pet);
        // Rewrites the text once a second from a newly computed remainder. With 2.5 seconds left
        // it shows 2.5, then 1.5, and at 0.5 the loop ends and the revival line is dropped. A
        // living pet skips the loop.
        while (pet.IsDead && pet.TimeAlive.ToConvertUTCToLocalTime() is { TotalSeconds: >= 1 } left)
        {
            txtInfo.Text = pet.GetInfoTuiPet() + PetActions.RevivalLine(left) + whereabouts;
            await Wait.Seconds(1, marked);
        }
        txtInfo.Text = pet.GetInfoTuiPet() + whereabouts;
    }

    async Task ClickXuatTran()
    {
        // Holds the pet in a local, since pokemonSelected may change or become null while the
        // request runs.
        if (pokemonSelected is not { } pet)
            return;

        await Post("Pokemons/changepet").Authorized().With("ID", pet.ID).Send();
        ApiNetwork.instance.ChangeDamagePokemon(pet.ID);
        Close();
    }

    async Task ClickXoa()
    {
        // Release itself turns away a null pet, and returns false when the player declines, which
        // leaves the bag open.
        if (await PetActions.Release(pokemonSelected))
            Close();
    }
}
