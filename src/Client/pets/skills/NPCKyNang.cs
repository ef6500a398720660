/*
 * Builds the skill teacher's menu from two columns, services and class choices, and ShowClasses
 * shows one while hiding the other. The paid services here begin with CheckMKCap2 and fetch their
 * cost or item before asking, so the player confirms what was just looked up. The fourth skill and
 * the element go through a yes/no dialog whose callback sends the request, while the class change
 * awaits Confirm in line. The server decides the outcome. Once the request returns, the code
 * adjusts the local money or refreshes the pet's damage as that service needs.
 */
namespace DongHanh.Client.Pets;

/// <summary>The teacher of skills, who also changes a pet's element and class.</summary>
[Template("Prefabs/MapObjects/NPCKyNang")]
public sealed class NPCKyNang() : NPCBasic("scholar", "Có học mới nên khôn, pet cũng vậy!")
{
    readonly Column services = Column().Spaced(8);
    readonly Column objPanelDoiClass = Column().Spaced(8).Hidden();

    /// <summary>
    /// Puts the service list back, so a menu closed on the class choices does not keep them in
    /// view.
    /// </summary>
    public override void Close()
    {
        base.Close();
        ShowClasses(false);
    }

    protected override Widget[] Menu()
    {
        services.Add(Choice("Học kỹ năng", ClickOpenHocKyNang));
        services.Add(Choice("Kỹ năng thứ 4", ClickHocSkil40));
        services.Add(Choice("Đổi hệ", ClickDoiNguHanh));
        services.Add(Choice("Đổi class", ClickDoiClass));
        AddClass("Chiến binh", POKEMON_TYPE.CHIENBINH);
        AddClass("Sát thủ", POKEMON_TYPE.SATTHU);
        AddClass("Pháp sư", POKEMON_TYPE.PHAPSU);
        return [services, objPanelDoiClass];

        // Each call captures its own type, so one handler serves all the class buttons.
        void AddClass(string name, POKEMON_TYPE type) =>
            objPanelDoiClass.Add(Choice($"{type.ToStringIcon()} {name}", () => ClickChonClass(type)));
    }

    protected override void OnShown() => ShowClasses(false);

    static void ClickOpenHocKyNang() => PopupManage.Open<UIMagic>();

    /// <summary>
    /// Price and currency are read once and captured by Learn, so the sum asked for in the dialog
    /// is the sum taken off afterwards.
    /// </summary>
    static async Task ClickHocSkil40()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;
        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.HOC_SKILL_40);
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.SetInfo(
            $"Bạn có muốn dùng {price.ToStringN0()} {money.ToStringIcon()} học ngẫu nhiên kỹ năng thứ 4 không?",
            () => Learn().Forget()
        );

        async Task Learn()
        {
            // The pet is read when yes is pressed, not when the dialog opened, so the level check
            // and the request concern the pet carried at that moment.
            if (ApiNetwork.pokemon is not { } pet)
                return;
            // Compares with the last entry of the level table: if that were 40, a pet at 39 is
            // refused and one at 40 goes on. A refusal returns before the dialog is hidden, so it
            // stays open.
            if (pet.Lv < GameSetting.LvMoKhoaSkill[^1])
            {
                ErrorNotice("Pet chưa đủ cấp!");
                return;
            }

            dialog.SetActive(false);
            await Post("ShopSkills/HocSkill40").Authorized().With("IDPokemon", pet.ID).WithCode().Waiting().Send();
            // Runs after the awaited request, so one that throws leaves the shown money alone. The
            // change is signed: a price of 500 is passed as -500.
            ApiNetwork.instance.SetTienBuy(money, -price);
            ApiNetwork.instance.ChangeDamagePokemon();
        }
    }

    static async Task ClickDoiNguHanh()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;
        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.DOI_HE_PET);
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        // Shared by the presses of this one dialog: until a roll has been answered, requests go
        // through Waiting(), and later rolls are sent without it.
        var hasRolled = false;
        dialog.SetInfo(
            "Bạn có muốn đổi hệ pet sang 1 hệ ngẫu nhiên không?<br>(Có thể random vào hệ hiện tại của pet)",
            () => PostDoiNguHanh(dialog.Question).Forget(),
            IsShowBtnNo: false,
            nameBtnYes: price.ToStringN0() + money.ToStringIcon()
        );

        // Sends one roll and leaves the dialog open with a new text, so the same button can roll
        // again at the same price. The token belongs to the question that was showing when yes was
        // pressed.
        async Task PostDoiNguHanh(CancellationToken asked)
        {
            var request = Post("Pokemons/ChangeHePet")
                .Authorized()
                .WithBody(new { maruonghas = MatKhauManager.GetMatKhauCap2() });
            var reply = await (hasRolled ? request : request.Waiting()).Text();
            hasRolled = true;
            ApiNetwork.instance.SetTienBuy(money, -price);
            // Compares with the exact element names, because Enum.Parse alone would also accept a
            // number such as "1". The money has been adjusted by now, since the roll was answered
            // even if its text is unreadable.
            if (!Enum.GetNames<HePet>().Contains(reply))
                throw RequestFailure.Unreadable(new FormatException($"No element is called {reply}."));
            // If the question was cancelled while the reply was on its way, the dialog's text is
            // left untouched.
            if (!asked.IsCancellationRequested)
                dialog.SetName(
                    $"Pet bạn đã đổi sang hệ: {Enum.Parse<HePet>(reply).ToStringIcon()}<br><color=red>Bạn có muốn tiếp tục đổi hệ khác không? "
                );
        }
    }

    static async Task ClickChonClass(POKEMON_TYPE type)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;
        // Two lookups in turn: the inner one finds which item this service costs, the outer one
        // fetches that item so the question can name it.
        var item = await ScriptsTongs.GetInfoItem(
            await ScriptsTongs.GetKeyIDItemBasicChucNang(STRING_CHIPHI_CAC_CHUCNANG.DOI_CLASS_PET)
        );
        var icon = type.ToStringIcon();
        if (
            !await Confirm(
                $"Bạn có muốn dùng <color=orange>{item.Name}</color> để đổi class pet đang mang sang {icon} không?"
            )
        )
            return;

        // The class travels as its enum number, so renumbering POKEMON_TYPE would change what is
        // requested.
        var body = new { maruonghas = MatKhauManager.GetMatKhauCap2(), type = (int)type };
        await Post("Pokemons/ChangeClass").Authorized().WithBody(body).Waiting().Send();
        ApiNetwork.instance.ChangeDamagePokemon();
        Notice($"Pet bạn đã đổi sang class: {icon}");
    }

    void ClickDoiClass() => ShowClasses(true);

    void ShowClasses(bool isShown)
    {
        objPanelDoiClass.SetActive(isShown);
        services.SetActive(!isShown);
    }
}
