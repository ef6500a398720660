/*
 * Two loads feed the screen and may finish in either order. SetIDPlayer fetches the owner's
 * unlocks and totals through GetDSDaMoKhoa, while a tab fetches its page count and then its
 * entries through GetSoLuongPage and GetDSBoSuuTap. They meet in DSBSTDaMoKhoa: entries that
 * arrive later read it as they are drawn, and unlocks that arrive later are laid over the shown
 * cells by ApplyUnlocks. An unlock click passes ClickUnlock, goes on to the picker for its type,
 * and comes back through SetIDPlayer.
 */
namespace DongHanh.Client.Pets;

/// <summary>
/// The collection book: entries of pets, pieces and costumes in pages, unlocked by giving up what they ask for. Every
/// unlock adds to the totals at the top, which belong to all the owner's pets. Another player's book is only shown.
/// </summary>
[Template("Prefabs/ANews/BoSuuTapPokemon/UIBoSuuTapPokemons")]
public sealed partial class UIBoSuuTapPokemons : PopupBasic
{
    /// <summary>
    /// Used here just to count pages. The request for entries sends a page index and no size, so
    /// this number must agree with the server's.
    /// </summary>
    public const int CountContainerPage = 8;

    /// <summary>
    /// The tabs in their order, of which LoadData opens the first. A type added here also needs a
    /// branch in ClickMoKhoa, or its unlock buttons do nothing.
    /// </summary>
    static readonly ITEM_TYPE[] typeMenu =
    [
        ITEM_TYPE.POKEMON,
        ITEM_TYPE.TRANG_BI,
        ITEM_TYPE.THOITRANG_CANH,
        ITEM_TYPE.THOITRANG_HUYHIEU,
    ];

    readonly GroupButtonClicks groupButton = new();
    readonly Grid cells = Grid(2).Spaced(12);
    readonly Row tfNutNextPage = Row().Spaced(8);
    readonly List<Widget> listbtnNutNextPageActive = [];
    /// <summary>
    /// Figures by type, kept from the first visit to a tab. They do not depend on the owner, so
    /// SetIDPlayer leaves them.
    /// </summary>
    readonly Dictionary<ITEM_TYPE, int> SLPage_BoSuuTap = [];
    readonly Label txtChiSoSum = Body().FontSize(24);

    // Above the entries rather than over them, so that it hides none of their texts.
    readonly Widget objHuongDan = Band(
            Styled(
                    TextStyles.Question,
                    "Hiến tế pet, thời trang hay trang bị để mở khóa bộ sưu tập.<br>Mỗi lần mở khóa cộng thêm chỉ số cho mọi pet!"
                )
                .Centred()
        )
        .Hidden();
    /// <summary>
    /// Separate from NewLoad, so that turning a page does not cancel the load of the unlocks.
    /// </summary>
    readonly Latest states = new();

    public string IDPlayer { get; private set; } = "";

    public List<BSTDaMoKhoa> DSBSTDaMoKhoa { get; private set; } = [];

    bool IsOwn => IDPlayer == PlayerManager.player.IDPlayer;

    IEnumerable<ItemBoSuuTap> ShownCells => cells.Children.OfType<ItemBoSuuTap>().Where(cell => cell.IsActive);

    /// <summary>Shows the book of <paramref name="iDPlayer"/>, or the player's own for "".</summary>
    public void SetIDPlayer(string iDPlayer)
    {
        var owner = iDPlayer == "" ? PlayerManager.player.IDPlayer : iDPlayer;
        if (owner != IDPlayer)
        {
            // The unlocks of the book shown before are not this owner's.
            DSBSTDaMoKhoa = [];
            ApplyUnlocks();
        }

        IDPlayer = owner;
        if (iDPlayer != "")
            objHuongDan.SetActive(false);
        GetDSDaMoKhoa(0).Quietly();
    }

    /// <summary>Opens another player's book, whose unlock buttons do nothing.</summary>
    public static void ShowOf(string iDPlayer) => PopupManage.Open<UIBoSuuTapPokemons>().SetIDPlayer(iDPlayer);

    public override void LoadData()
    {
        base.LoadData();
        groupButton.ClickButton(0);
    }

    protected override Widget Layout()
    {
        foreach (var type in typeMenu)
            groupButton.AddTab(type.ToStringName(), () => GetSoLuongPage(type));
        var totals = Band(Row(Icon("ui/icon-book", 56), txtChiSoSum.Growing()).Spaced(14));
        var book = Column(objHuongDan, ScrollList(cells).Growing()).Spaced(10);
        return Window(
            "Bộ sưu tập",
            Column(totals, groupButton.Above(Column(book.Growing(), tfNutNextPage.Centred()).Spaced(10)).Growing()),
            1500,
            900
        );
    }

    async Task GetDSDaMoKhoa(int page)
    {
        var load = states.Begin(WhileShown);
        var book = await ScriptsTongs.GetBoSuuTap(IDPlayer);
        // GetBoSuuTap takes no token, so a reply that has been overtaken still arrives and must be
        // dropped here, or it could show another owner's unlocks.
        if (load.IsCancellationRequested)
            return;

        DSBSTDaMoKhoa = book.DSBoSuuDaMoKhoa;
        objHuongDan.SetActive(IsOwn && DSBSTDaMoKhoa.Count == 0 && page == 0);
        txtChiSoSum.Text = book.ToString();
        ApplyUnlocks();
    }

    /// <summary>Each cell starts from its locked look, so that no unlock of an earlier list stays on it.</summary>
    void ApplyUnlocks()
    {
        foreach (var cell in ShownCells)
        {
            // A shown cell got its entry when the grid was filled. Setting it again keeps the
            // button's action, which is not attached anew here.
            cell.SetInfo(cell.dataBst!);
            cell.AddMoListDaMoKhoa(DSBSTDaMoKhoa);
        }
    }

    async Task GetSoLuongPage(ITEM_TYPE type)
    {
        var load = NewLoad();
        AnItemsScroll();
        if (!SLPage_BoSuuTap.TryGetValue(type, out var figure))
        {
            var reply = await Get("BoSuuTaps/GetSoLuongPage").With("type", type).Until(load).Text();
            // A reply that is not a number counts as 0, and is remembered like the others.
            SLPage_BoSuuTap[type] = figure = int.TryParse(reply, out var number) ? number : 0;
        }

        CreateListNutNextPage(type, figure);
        await GetDSBoSuuTap(0, type);
    }

    void CreateListNutNextPage(ITEM_TYPE type, int figure)
    {
        tfNutNextPage.HideChildren();
        listbtnNutNextPageActive.Clear();
        objHuongDan.SetActive(false);
        // Halves go to the even number before 1 is added: 4 gives 0 + 1 = 1 button, 12 gives 2 + 1
        // = 3, and 0 still gives one.
        var count = (int)Math.Round(figure / (double)CountContainerPage, MidpointRounding.ToEven) + 1;
        for (var i = 0; i < count; i++)
        {
            // A copy for the click action. The loop variable is shared by all the closures and
            // would read count in each of them by the time of a click.
            var page = i;
            var button = tfNutNextPage.Take<ItemButtonClick>();
            button.SetNameButton($"{page + 1}");
            (button.Width, button.Grow) = (110, 0);
            // A button taken again may still carry the action of an earlier tab, which would load
            // that tab's type.
            button.ClearAction();
            button.AddAction(() =>
            {
                ShowMarker(page);
                GetDSBoSuuTap(page, type).Quietly();
            });
            listbtnNutNextPageActive.Add(button);
        }
        // Marks the first page without loading it; GetSoLuongPage requests it next.
        ShowMarker(0);
    }

    void ShowMarker(int page)
    {
        // A button's place in the list is its page index, and the casts hold because
        // CreateListNutNextPage adds nothing but ItemButtonClick.
        foreach (var (index, button) in listbtnNutNextPageActive.Index())
            if (index == page)
                ((ItemButtonClick)button).Click();
            else
                ((ItemButtonClick)button).UnClick();
    }

    async Task GetDSBoSuuTap(int page, ITEM_TYPE type)
    {
        var load = NewLoad();
        AnItemsScroll();
        var entries = await Get("BoSuuTaps")
            .With("indexPage", page)
            .With("type", type)
            .Until(load)
            .List<BoSuuTapPokemonRespones>();
        cells.Fill(
            entries,
            (ItemBoSuuTap cell, BoSuuTapPokemonRespones entry) =>
            {
                cell.SetInfo(entry);
                // Has to follow SetInfo, which resets the cell to its locked look. If the unlocks
                // are still on their way the list is empty, and ApplyUnlocks catches up later.
                cell.AddMoListDaMoKhoa(DSBSTDaMoKhoa);
                cell.AddActionMoKhoa(() => ClickUnlock(entry));
            }
        );
        scroll!.ScrollTo(0);
    }

    async Task ClickUnlock(BoSuuTapPokemonRespones entry)
    {
        // Ownership is tested first, so a click in another player's book ends before CheckMKCap2
        // is called.
        if (!IsOwn || !MatKhauManager.instance.CheckMKCap2())
            return;

        objHuongDan.SetActive(false);
        await ClickMoKhoa(entry);
    }

    /// <summary>Sends the sacrifice; true once it is done, false after its failure is shown.</summary>
    public static async Task<bool> PostHienTe(int IDBosuutap, int IDVatPhamHienTe, ITEM_TYPE type)
    {
        try
        {
            await Post("BoSuuTaps/HienTeBoSuuTap")
                .Authorized()
                .With("IDBoSuuTap", IDBosuutap)
                .With("IDVatPhamHienTe", IDVatPhamHienTe)
                .WithCode()
                .With("type", type)
                .Waiting()
                .Send();
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            return false;
        }

        // Reached after success alone, because the unlock has changed the bonuses that the carried
        // pet's numbers include.
        ApiNetwork.instance.ChangeDamagePokemon();
        return true;
    }
}
