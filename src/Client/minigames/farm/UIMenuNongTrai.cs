/*
 * Runs the farm's button tray, showing one group at a time: the root group leads to a farm group
 * and an animal group, and the back button returns to the root. The buttons are made once in the
 * constructor, and ShowOnly switches between them. Quick planting goes through UIKhoNongTrai and
 * then reloads the pots of NPCNongTrai. An upgrade runs from ClickUpSlot, which fetches the
 * prices, through a dialog to PostUpSlot, which sends the order.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The farm's own buttons, at the foot of the screen.</summary>
[Template("Prefabs/NongTrais/UIMenuNongTrai")]
public sealed class UIMenuNongTrai : PopupBasic
{
    readonly Row tray = Row().Spaced(8);
    readonly Button[] groupButtons;
    readonly Button[] listBtnNongTrai;
    readonly Button[] listBtnVatNuoi;
    readonly Button btnBack;

    public UIMenuNongTrai()
    {
        var btnChoTroi = Entry("ui/icon-shop", "Chợ trời").With(button => button.Interactable = false);
        var btnNongTrai = Entry("ui/icon-pot", "Nông trại").OnClick(ClickBtnNongTrai);
        var btnVatNuoi = Entry("ui/icon-paw", "Vật nuôi").OnClick(ClickBtnVatNuoi);
        groupButtons = [btnChoTroi, btnNongTrai, btnVatNuoi];
        listBtnNongTrai =
        [
            Entry("ui/icon-seed", "Trồng nhanh").OnClick(ClickTrongNhanh),
            UpgradeButton(IsAnimal: false),
        ];
        listBtnVatNuoi = [UpgradeButton(IsAnimal: true)];
        btnBack = Entry("ui/icon-exit", "Quay lại").OnClick(ClickBack);
    }

    public override bool BlockWorldInput => false;

    protected override Widget Layout()
    {
        (tray.Background, tray.Padding, tray.BlocksPointer) = (Surfaces.Tray, new(16, 10), true);
        return tray.At(Anchor.Bottom, 0, 15);
    }

    // Without the base's step, so that the left menu and the joystick stay.
    protected override void OnShown()
    {
        UIChatManager.instance?.SetActiveObjShowPanelChat(false);
        // Starts each showing at the root group, whichever group was open when the menu was
        // hidden.
        ClickBack();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        UIChatManager.instance?.SetActiveObjShowPanelChat(true);
    }

    /// <summary>
    /// NPCNongTrai.instance is read when the planting is done, not at the press, so the farm shown
    /// at that moment is the one reloaded.
    /// </summary>
    static void ClickTrongNhanh() =>
        PopupManage.Open<UIKhoNongTrai>().TrongAll(() => NPCNongTrai.instance.GetInfoMapNongTrai().Quietly());

    /// <summary>
    /// Asks for the prices at each press. The one reply feeds the dialog's text, both button
    /// captions and, through Pay, the amount that PostUpSlot books.
    /// </summary>
    static async Task ClickUpSlot(bool IsAnimal)
    {
        var price = await Get("NongTrais/GetPriceNangCap")
            .Authorized()
            .With("isAnimal", IsAnimal)
            .Read<PriceNangCapNongTrai>();
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.SetInfo(
            price.GetInfoUp(IsAnimal),
            () => Pay(true),
            IsShowBtnNo: false,
            nameBtnYes: price.CoinUp.ToStringN0() + MoneyType.COIN.ToStringIcon()
        );
        // The yes button pays with COIN and this extra one with GOLD, each captioned with its
        // price, which is why no separate "no" button is shown.
        dialog.AddActionOther(price.GoldUp.ToStringN0() + MoneyType.GOLD.ToStringIcon(), () => Pay(false));

        void Pay(bool IsUpByCoin)
        {
            // Hidden before the order goes out, so the same dialog cannot be pressed again while
            // the request runs.
            dialog.SetActive(false);
            PostUpSlot(price, IsUpByCoin, IsAnimal).Forget();
        }
    }

    static async Task PostUpSlot(PriceNangCapNongTrai info, bool IsUpByCoin, bool IsAnimal)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var order = new
        {
            maruonghas = MatKhauManager.GetMatKhauCap2(),
            IsUpByCoin,
            IsAnimal,
        };
        Notice(await Post("NongTrais/up").Authorized().WithBody(order).Text());
        var (money, price) = IsUpByCoin ? (MoneyType.COIN, info.CoinUp) : (MoneyType.GOLD, info.GoldUp);
        // Reached only if the request did not throw. The price is negated because it is money
        // spent: a CoinUp of 500 is passed on as -500.
        ApiNetwork.instance.SetTienBuy(money, -price);
    }

    /// <summary>
    /// Puts the button into the tray as it is made, so the constructor's order of calls sets the
    /// order in the tray, with the back button last.
    /// </summary>
    Button Entry(string icon, string caption) => tray.Add(HudButton(icon, caption).Wide(140));

    Button UpgradeButton(bool IsAnimal) => Entry("ui/icon-star", "Nâng cấp").OnClick(() => ClickUpSlot(IsAnimal));

    void ClickBack() => ShowOnly(groupButtons);

    void ClickBtnNongTrai() => ShowOnly([.. listBtnNongTrai, btnBack]);

    void ClickBtnVatNuoi() => ShowOnly([.. listBtnVatNuoi, btnBack]);

    void ShowOnly(Button[] buttons)
    {
        // Hiding all the children first means that a group need not know which one was open before
        // it.
        tray.HideChildren();
        foreach (var button in buttons)
            button.SetActive(true);
    }

    public sealed class PriceNangCapNongTrai
    {
        public int Lv;
        public int CoinUp;
        public int GoldUp;

        /// <summary>How many pots or animals the next level allows.</summary>
        public int SlotOpen;

        /// <summary>
        /// Names the level after the current one: with Lv 2 and SlotOpen 6, the farm's text offers
        /// level 3 and 6 pots.
        /// </summary>
        public string GetInfoUp(bool IsAnimal) =>
            IsAnimal
                ? $"Bạn muốn nâng cấp sức chứa vật nuôi cấp {Figure(Lv + 1)}.<br><br>Số lượng vật nuôi tối đa: {Figure(SlotOpen)}"
                : $"Bạn muốn nâng cấp nông trại lên cấp {Figure(Lv + 1)}.<br><br>Số lượng chậu cây có thể dùng: {Figure(SlotOpen)}";

        static string Figure(int number) => $"<color=green><b>{number}</b></color>";
    }
}
