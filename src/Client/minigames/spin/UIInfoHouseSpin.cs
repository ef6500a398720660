/*
 * Shows one house in full and carries out its upgrade, its repair and the release of its guard.
 * SetInfo fills the popup from the record passed by ItemSlotSpin; if a higher level exists,
 * GetInfoUp fetches it and lists the bonuses of both, otherwise SetInfoBuffCurrent lists the
 * present ones. Each action posts its request and then calls Reload, which closes this popup and
 * has UIHouseSpin load again, so a changed house is not patched in place here.
 */
using System.Globalization;

namespace DongHanh.Client.MiniGames;

/// <summary>A house in detail: its bonuses now and at the next level, its guard, and the upgrade or the repair.</summary>
[Template("Prefabs/Spins/UIInfoHouseSpin")]
public sealed class UIInfoHouseSpin : PopupBasic
{
    readonly Column rows = Column().Spaced(8);
    readonly Image imgHouse = new() { ComesWhenPainted = true };
    readonly Latest nextLoads = new();

    public Label txtName { get; } = Heading().Centred().OneLine();
    public Label txtLv { get; } = Strong().Centred().OneLine();
    public Label txtLucChien { get; } = Caption().Centred().OneLine();
    public Label txtPriceUp { get; } = Strong().OneLine();
    public Label txtLvCurrent { get; } = Strong().OneLine();
    public Label txtLvNext { get; } = Strong().OneLine().Tinted(Palette.DeepJade);
    public Image objIconPriceUP { get; } = Icon("ui/icon-gold", 40);
    public ButtonMenu btnUp { get; } = PrimaryButton("Nâng cấp");
    public ButtonMenu btnThaoPet { get; } = DangerButton("Thả pet").Small();
    public ButtonMenu btnSuaNha { get; } = SecondaryButton("Sửa nhà");
    public Widget objSuaNha { get; }
    public AvatarUIPokemon avatarUIPokemon { get; } = new();
    /// <summary>
    /// Stays -1 until the first SetInfo, which ClickSuaNhan takes to mean that there is no house to
    /// repair.
    /// </summary>
    public int idhouse { get; private set; } = -1;
    public int idevent { get; private set; } = -1;

    public IEnumerable<ItemInfoBuffHouseSpin> Buffs =>
        rows.Children.OfType<ItemInfoBuffHouseSpin>().Where(row => row.IsActive);

    public UIInfoHouseSpin()
    {
        objSuaNha = Row(btnSuaNha).Hidden();
        // Wired once, unlike the other two buttons: the handler reads the house and event from the
        // properties at the tap instead of capturing them.
        btnSuaNha.Clicked.Set(() => ClickSuaNhan().Forget());
    }

    protected override Widget Layout()
    {
        var guard = Column(
                Caption("Pet canh nhà").Centred(),
                Showcase(avatarUIPokemon.Growing()).Tall(200),
                Row(btnThaoPet).Centred()
            )
            .Spaced(8);
        var left = Column(Stack(imgHouse).Tall(220), txtName, txtLv, txtLucChien, guard).Spaced(8);
        var levels = Band(Row(txtLvCurrent, Icon("ui/icon-arrow", 36), txtLvNext, Spacer()).Spaced(12).Centred());
        var price = Row(Caption("Giá:"), txtPriceUp, objIconPriceUP, Spacer(), objSuaNha, btnUp).Spaced(12).Centred();
        var right = Column(levels, ScrollList(rows), price).Spaced(16);
        return Window("Thông tin nhà", Row(left.Wide(380), right.Growing()).Spaced(24), 1300, 820);
    }

    public void SetInfo(UIHouseSpin.HouseSpinRespones item, int idevent)
    {
        (idhouse, this.idevent) = (item.ID, idevent);
        txtName.Text = item.Name;
        txtLv.Text = $"Level.{item.Lv}";
        txtLvCurrent.Text = $"Lv.{item.Lv}";
        txtLucChien.Text = item.GetLucChien();
        imgHouse.Sprite = SpinArt.House(item.Lv);
        imgHouse.Color = item.GetColorStatus();
        // The upgrade stays disabled until GetInfoUp has the next level's record; for a house at
        // the top level it is not enabled at all.
        btnUp.Interactable = false;
        btnUp.SetActive(true);
        var load = nextLoads.Begin(WhileShown);
        if (item.IsHasUp)
        {
            txtPriceUp.Text = item.PriceUp.ToStringN0();
            objIconPriceUP.SetActive(true);
            // Reckoned from the present level, not from the reply: level 4 shows Lv.5 at once.
            txtLvNext.Text = $"Lv.{item.Lv + 1}";
            // Not awaited, so the guard and repair parts below are set while the reply is on its
            // way.
            GetInfoUp(item, idevent, item.IDNPCLvHouseSpinUP, load).Forget();
        }
        else
        {
            txtLvNext.Text = "";
            // Stands in the price's place, unless the house is damaged and the repair price is
            // written over it below.
            txtPriceUp.Text = "MAX";
            objIconPriceUP.SetActive(false);
            rows.HideChildren();
            SetInfoBuffCurrent(item);
        }

        if (item.IconPokemon.Length == 0)
        {
            avatarUIPokemon.SetNull();
            btnThaoPet.SetActive(false);
        }
        else
        {
            avatarUIPokemon.SetOnlyAvatar(item.IconPokemon);
            btnThaoPet.SetActive(true);
            btnThaoPet.AddAction(() => POST_ThaoPet(item.ID, idevent));
        }

        // Anything but NORMAL counts as damaged, so attacked and burning houses both get the
        // repair button.
        var isDamaged = item.Status != UIHouseSpin.STATUS_HOUSE_SPIN.NORMAL;
        objSuaNha.SetActive(isDamaged);
        if (isDamaged)
        {
            btnUp.SetActive(false);
            // Has to come after the upgrade branch, because both write the same label: with
            // PriceUp 900 and PriceSuaNha 200 the label must end on 200.
            txtPriceUp.Text = item.PriceSuaNha.ToStringN0();
        }
    }

    async Task GetInfoUp(
        UIHouseSpin.HouseSpinRespones item,
        int idevent,
        int iDNPCLvHouseSpinUP,
        CancellationToken load
    )
    {
        NPCLvHouseSpinUp? next;
        try
        {
            next = await Get("EventSpins/house-nextup")
                .With("idnpchouseup", iDNPCLvHouseSpinUP.ToStringN0())
                .Until(load)
                .ReadOrDefault<NPCLvHouseSpinUp>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            ErrorNotice(failure.Message);
            // The upgrade button keeps the disabled state that SetInfo gave it, so no upgrade can
            // be asked for without the next level's record.
            return;
        }

        rows.HideChildren();
        if (next is null)
        {
            // With no record of a next level the popup falls back to the present bonuses, and the
            // upgrade stays disabled.
            SetInfoBuffCurrent(item);
            return;
        }

        // A damaged house is mended before it is raised: the price shown is the repair's.
        btnUp.Interactable = true;
        // The status is tested again because this may run after SetInfo has hidden the button, and
        // showing it regardless would put it beside the repair.
        btnUp.SetActive(item.Status == UIHouseSpin.STATUS_HOUSE_SPIN.NORMAL);
        btnUp.AddAction(() => POST_UpHouse(item.ID, idevent));
        // The next level's value decides what is listed: a bonus going from 0 to 0.25 shows as 0%
        // and 25%, while one that is 0 at the next level is left out.
        foreach (var (title, now, then) in Bonuses(item.CoinReward, item.TurnSpinReward, item, next))
            if (then.Value != 0)
                CreateInfoBuff(title, now.Text, then.Text);
    }

    public void SetInfoBuffCurrent(UIHouseSpin.HouseSpinRespones item)
    {
        // With no next level to go by, the present value decides instead; the empty last text
        // makes the row hide its arrow.
        foreach (var (title, now, _) in Bonuses(item.CoinReward, item.TurnSpinReward, item, null))
            if (now.Value != 0)
                CreateInfoBuff(title, now.Text, "");
    }

    public void CreateInfoBuff(string title, string buff, string buffNext) =>
        rows.Take<ItemInfoBuffHouseSpin>().SetInfo(title, buff, buffNext);

    // The six bonuses in the order shown, each as its value and its text, now and at the next level.
    static IEnumerable<(string Title, (double Value, string Text) Now, (double Value, string Text) Next)> Bonuses(
        int coin,
        int turns,
        UIHouseSpin.HouseSpinRespones item,
        NPCLvHouseSpinUp? next
    )
    {
        // When next is null each next value falls back to 0, so the one list serves both callers.
        yield return ("Mỗi giờ cho 1 lượng vàng<br>(tích được vô hạn giờ)", Whole(coin), Whole(next?.CoinReward ?? 0));
        yield return ("Nhận lượt quay spin mỗi giờ ", Whole(turns), Whole(next?.TurnSpinReward ?? 0));
        yield return ("Tăng chỉ số tất cả pet thủ trong nhà", Part(item.ArmorAdd), Part(next?.ArmorAdd ?? 0));
        yield return (
            "Tăng chỉ số tất cả pet khi tấn công nhà người khác",
            Part(item.DamageAdd),
            Part(next?.DamageAdd ?? 0)
        );
        yield return ("Giảm thiệt hại khi bị cướp", Part(item.PhanTramGiamCuop), Part(next?.PhanTramGiamCuop ?? 0));
        yield return (
            "Tăng lượng vàng nhận được khi cướp và quay số",
            Part(item.PhanTramTangVang),
            Part(next?.PhanTramTangVang ?? 0)
        );

        // The number travels beside its text so that callers can test for zero without parsing
        // what is shown.
        static (double, string) Whole(int value) => (value, value.ToStringN0());

        // Values are fractions: 0.25 becomes 25% and 0.125 becomes 12.5%, with a decimal point in
        // every culture.
        static (double, string) Part(float value) =>
            (value, string.Format(CultureInfo.InvariantCulture, "{0}%", value * 100));
    }

    public async Task POST_UpHouse(int idhouse, int idevent)
    {
        // Only the house id is sent; the event id is needed just for the reload.
        await Post("EventSpins/house-up").Authorized().WithBody(new { idhouse }).Text();
        Reload(idevent);
    }

    public async Task POST_ThaoPet(int idhouse, int idevent)
    {
        await Post("EventSpins/pokemon-thao").Authorized().WithBody(new { IDHouse = idhouse }).Text();
        Reload(idevent);
    }

    public async Task ClickSuaNhan()
    {
        if (idhouse == -1)
            return;

        // Quotes the price from the label, which SetInfo sets to the repair price whenever the
        // house is damaged.
        var question =
            $"Bạn có muốn dùng <color=orange>{txtPriceUp.Text}</color> để sửa nhà không?<br>(Khi nhà bị tấn công/cháy sẽ không được +buff chỉ số).";
        if (!await Confirm(question))
            return;

        // Copied before the request, since another SetInfo could change both properties while the
        // reply is awaited.
        var (house, ev) = (idhouse, idevent);
        await Post("EventSpins/house-fix").Authorized().WithBody(new { idhouse = house }).Waiting().Text();
        Reload(ev);
    }

    void Reload(int idevent)
    {
        // Without a house screen to refresh, the popup is left open as it is.
        if (UIHouseSpin.instance is not { } houses)
            return;

        Close();
        houses.SetIDEvent(idevent);
    }

    /// <summary>One level of a house, as the server reads it.</summary>
    public sealed class NPCLvHouseSpinUp
    {
        public int ID;
        public string Name = "";
        public int Lv;
        public int PriceUp;
        public int PriceSuaNha;
        public float DamageAdd;
        public float ArmorAdd;
        public float HPAdd;
        public float PhanTramGiamCuop;
        public float PhanTramTangVang;
        public int TurnSpinReward;
        public int CoinReward;
        public float SecondReward;
        public int IDNPCLvHouseSpinUP;

        /// <summary>
        /// A next id of -1 marks the top level; any other value, 0 included, counts as having one
        /// above.
        /// </summary>
        public bool IsHasUp => IDNPCLvHouseSpinUP != -1;
    }
}
