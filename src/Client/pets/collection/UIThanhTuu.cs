/*
 * Shows one page of a player's achievements as rows and lets the owner unlock them. SetIDPlayer
 * decides whose book it is and starts page 0; GetDSBoSuuTap fills the rows from the list request,
 * then marks them from a second read of that player's book. A click on a row's unlock action goes
 * to ClickMoKhoa, which fetches the materials, and on to MoKhoaThanhTuu, which asks, posts and
 * reloads the page.
 */
namespace DongHanh.Client.Pets;

/// <summary>Achievements: entries of the collection book that are unlocked with materials instead of a sacrifice.</summary>
[Template("Prefabs/ANews/BoSuuTapPokemon/UIThanhTuu")]
public sealed class UIThanhTuu : PopupBasic
{
    readonly Column rows = Column().Spaced(10);

    public string IDPlayer { get; private set; } = "";
    public int IndexPage { get; private set; }

    bool IsOwn => IDPlayer == PlayerManager.player.IDPlayer;

    /// <summary>One material of an achievement. The last three are sent but not read.</summary>
    public sealed class NguyenLieuBoSuuTap
    {
        public int IDNPC;
        public int SoLuong;
        public int StarPet;
        public int Lv;
        public int UP;
    }

    /// <summary>Shows the achievements of <paramref name="iDPlayer"/>, or the player's own for "".</summary>
    public void SetIDPlayer(string iDPlayer)
    {
        IDPlayer = iDPlayer == "" ? PlayerManager.player.IDPlayer : iDPlayer;
        AnItemsScroll();
        GetDSBoSuuTap(0).Quietly();
    }

    protected override Widget Layout() => Window("Thành tựu", ScrollList(rows), 1300);

    public async Task GetDSBoSuuTap(int page)
    {
        IndexPage = page;
        AnItemsScroll();
        var load = NewLoad();
        var entries = await Get("BoSuuTaps")
            .With("indexPage", page)
            .With("type", ITEM_TYPE.THOITRANG_THANHTUU)
            .Until(load)
            .List<BoSuuTapPokemonRespones>();
        rows.Fill(
            entries,
            (ItemThanhTuu row, BoSuuTapPokemonRespones entry) =>
            {
                row.SetInfo(entry);
                row.AddActionMoKhoa(() => ClickMoKhoa(entry));
            }
        );

        var book = await ScriptsTongs.GetBoSuuTap(IDPlayer);
        // The book is read without the load token, so a cancelled load has to be caught here;
        // otherwise a late answer would mark rows that belong to another page or player.
        if (load.IsCancellationRequested)
            return;
        foreach (var row in rows.Children.OfType<ItemThanhTuu>().Where(row => row.IsActive))
            row.AddMoListDaMoKhoa(book.DSBoSuuDaMoKhoa);
    }

    async Task ClickMoKhoa(BoSuuTapPokemonRespones entry)
    {
        // Rows get the unlock action in another player's book too, so this test is what makes the
        // click do nothing there.
        if (!IsOwn)
            return;

        List<NguyenLieuBoSuuTap> materials;
        try
        {
            materials = await Get("BoSuuTaps/nguyenlieus")
                .With("type", ITEM_TYPE.THOITRANG_THANHTUU)
                .With("IDBoSuuTap", entry.ID)
                .Until(NewLoad())
                .List<NguyenLieuBoSuuTap>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The materials of achievement {entry.ID} did not come: {failure.Message}");
            return;
        }

        await MoKhoaThanhTuu(entry, materials);
    }

    async Task MoKhoaThanhTuu(BoSuuTapPokemonRespones entry, List<NguyenLieuBoSuuTap> materials)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        UIThongBao.instance.ShowLoading();
        var text = "Bạn có muốn dùng: <br>";
        // Names are looked up one after another while the loading sign is up. Five of an item
        // named X add the line "-5 X".
        foreach (var material in materials)
            text += $"-{material.SoLuong} {(await ScriptsTongs.GetInfoItem(material.IDNPC)).Name}<br>";
        text += $"để mở khóa: <color=green>{entry.GetName(0)}</color> không?";
        UIThongBao.instance.Stop();

        if (!await Confirm(text))
            return;
        // Reloading IndexPage keeps the player on the page of the unlocked entry, so an unlock on
        // page 3 redraws page 3.
        if (await UIBoSuuTapPokemons.PostHienTe(entry.ID, -1, ITEM_TYPE.THOITRANG_THANHTUU))
            await GetDSBoSuuTap(IndexPage);
    }
}
