/*
 * Trains or washes one attribute of the carried pet by a chosen number of points. Courses ties
 * each attribute to its two request names and to the pet field it changes; Choose and DoiSoLuong
 * set the current course and count. HocGym and TayGym both end in RequestToServer, which asks,
 * posts, applies the same change to the pet in memory and redraws through LoadData. Close tells
 * ApiNetwork once a change has been made.
 */
namespace DongHanh.Client.Pets;

/// <summary>Spends the carried pet's potential points on an attribute, or buys them back.</summary>
[Template("Prefabs/NewUI/Pokemons/UIGym")]
public sealed class UIGym : PopupBasic
{
    const int Leap = 10;

    static readonly Course[] Courses =
    [
        new(
            "Sức mạnh",
            STRING_ICON.SUCMANH,
            TypeGym.TAPSUCMANH,
            TypeGym.TAYSUCMANH,
            (pet, n) => pet.NumeralDamage += n
        ),
        new("Cứng cáp", STRING_ICON.CUNGCAP, TypeGym.TAPGIAP, TypeGym.TAYGIAP, (pet, n) => pet.NumeralArmor += n),
        new("Thông minh", STRING_ICON.THONGMINH, TypeGym.TAPMAU, TypeGym.TAYMAU, (pet, n) => pet.NumeralHp += n),
    ];

    readonly PetShowcase avatar = new();
    readonly Label txtInfo = Strong().FontSize(32).Centred();
    readonly Label txtNote = Strong().Centred();
    readonly Label txtSoLuong = Heading().FontSize(42).Centred().OneLine();
    readonly Dictionary<Course, Toggle> toggles = [];
    Course course = Courses[0];
    Pokemon? pokemon;
    (int Price, MoneyType Money) chiPhiTayGym = (-1, MoneyType.KHAC);
    int sogymHoc = 1;
    bool IsChangeDataPet;

    /// <summary>
    /// The price starts at -1, meaning not fetched yet, so a price of 0 still counts as known.
    /// </summary>
    bool IsPriceKnown => chiPhiTayGym.Price >= 0;

    public override void LoadData()
    {
        if ((pokemon = PetActions.RequireCarried()) is null)
        {
            Close();
            return;
        }

        avatar.SetInfo(pokemon);
        txtNote.Text = pokemon.GetHeNoteGym();
        // Subtracting the count from itself gives 0, which DoiSoLuong raises to 1: a count of 7
        // becomes 7 - 7 = 0, then 1.
        DoiSoLuong(-sogymHoc);
        Choose(course);
        // LoadData runs again after each finished request, so this test keeps a known price from
        // being fetched again.
        if (!IsPriceKnown)
            GetChiPhiTayGym().Forget();
    }

    public override void Close()
    {
        base.Close();
        pokemon = null;
        if (IsChangeDataPet)
            ApiNetwork.instance.ChangeDamagePokemon();
    }

    protected override Widget Layout()
    {
        var count = Row(
            SecondaryButton($"-{Leap}", () => DoiSoLuong(-Leap)).Small().At(Anchor.Centre),
            RoundButton("ui/icon-minus", 72).OnClick(() => DoiSoLuong(-1)),
            Card(txtSoLuong).Growing(),
            RoundButton("ui/icon-add", 72).OnClick(() => DoiSoLuong(1)),
            SecondaryButton($"+{Leap}", () => DoiSoLuong(Leap)).Small().At(Anchor.Centre)
        );
        var work = Column(
            Well(txtInfo.At(Anchor.Centre)).Growing(),
            Buttons([.. Courses.Select(ToggleOf)]),
            count,
            Buttons(SecondaryButton("Tẩy", TayGym), PrimaryButton("Học", HocGym))
        );
        return Window(
            "Luyện gym",
            Row(Column(avatar.Growing(), Band(txtNote)).Wide(520), work.Growing()).Spaced(24),
            1400,
            760
        );
    }

    Toggle ToggleOf(Course offered)
    {
        var mark = new Widget { Background = Surfaces.Highlight };
        var face = Card(Column(Heading(offered.Icon).FontSize(56).Centred(), Strong(offered.Name).Centred()).Spaced(0));
        return toggles[offered] = new Toggle(mark, Stack(face, mark)).OnClick(() => Choose(offered));
    }

    void Choose(Course chosen)
    {
        course = chosen;
        foreach (var (each, toggle) in toggles)
            toggle.SetSilently(each == chosen);
        ResetTextInfoUI();
    }

    void ResetTextInfoUI() =>
        txtInfo.Text =
            $"{pokemon?.GetInfoNPCGym()}<br>Luyện gym: +1{course.Icon}<br>"
            + $"Tẩy gym {-chiPhiTayGym.Price}{chiPhiTayGym.Money.ToStringIcon()}  +1{course.Icon}";

    /// <summary>
    /// The assignment inside the text changes sogymHoc itself, so label and field stay equal. The
    /// floor is 1: a count of 4 with -10 gives -6, which becomes 1.
    /// </summary>
    void DoiSoLuong(int sogym) => txtSoLuong.Text = $"{sogymHoc = Math.Max(1, sogymHoc + sogym)}";

    async Task GetChiPhiTayGym()
    {
        chiPhiTayGym = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.TAY_GYM_PET);
        ResetTextInfoUI();
    }

    Task HocGym() => RequestToServer(IsHoc: true);

    /// <summary>
    /// Washing does nothing until the price has arrived, since the total would otherwise be worked
    /// out from -1.
    /// </summary>
    Task TayGym() => IsPriceKnown ? RequestToServer(IsHoc: false) : Task.CompletedTask;

    async Task RequestToServer(bool IsHoc)
    {
        // Copied before the question is awaited, so a later click on another course or count can't
        // change what was asked. Three points at 200 each give a price of 600.
        var (chosen, points, price, money) = (course, sogymHoc, chiPhiTayGym.Price * sogymHoc, chiPhiTayGym.Money);
        var question = IsHoc
            ? $"Bạn có muốn nâng {points} điểm tiềm năng vào thuộc tính này?"
            : $"Bạn có muốn tẩy {points} với giá {price}{money.ToStringIcon()} không?";
        // The pet is held in a local as well, because Close sets the field to null while the
        // question or the request may still be open.
        if (pokemon is not { } pet || !await Confirm(question))
            return;

        await Post("Pokemons/HocGym")
            .Authorized()
            .With("IDPokemon", pet.ID)
            .With("typeGym", IsHoc ? chosen.Training : chosen.Washing)
            .With("sogym", points)
            .Waiting()
            .Send();
        // Points move between the free pool and the attribute, so their sum stays the same. With
        // 20 free points, training 5 leaves 15 and adds 5 to the attribute; washing 5 leaves 25
        // and takes 5 away. An exception from Send skips all of this.
        var moved = IsHoc ? points : -points;
        pet.Gym -= moved;
        chosen.Add(pet, moved);
        IsChangeDataPet = true;
        if (!IsHoc)
            ApiNetwork.instance.SetTienBuy(money, -price);
        // If the popup was closed during the request, that Close ran before IsChangeDataPet was
        // set; calling it again reports the change.
        if (IsShown)
            LoadData();
        else
            Close();
    }

    /// <summary>
    /// Add takes a signed count, positive for training and negative for washing, so one delegate
    /// serves both directions.
    /// </summary>
    sealed record Course(string Name, string Icon, TypeGym Training, TypeGym Washing, Action<Pokemon, int> Add);
}
