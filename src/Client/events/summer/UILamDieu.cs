/*
 * Shows four material counts against their cost and trades materials for kites through the event
 * shop. SetInfo is the way in: it stores the offers, looks up the item and offer ids once, then
 * lets ResetUI bind the buttons and fill the labels. Buy finds its offer in the same stored list,
 * posts the trade and runs ResetUI again, so the counts are asked for anew instead of being worked
 * out here.
 */
namespace DongHanh.Client.Events;

/// <summary>Kite making: the materials held against what a kite takes, and the two kinds of kite.</summary>
[Template("Prefabs/Events/UILamDieu")]
public sealed class UILamDieu : PopupBasic
{
    const string ID_DAYCAU = "ID_DAYCAU";
    const string ID_GIAYBAO = "ID_GIAYBAO";
    const string ID_MAUNUOC = "ID_MAUNUOC";
    const string ID_TRUC = "ID_TRUC";
    const string ID_LAM_DIEUGIAY = "ID_LAM_DIEUGIAY";
    const string ID_LAM_DIEUMAU = "ID_LAM_DIEUMAU";
    const int ResetDelayMilliseconds = 300;

    readonly Label txtSLDay = Figure();
    readonly Label txtSLTruc = Figure();
    readonly Label txtSLGiay = Figure();
    readonly Label txtSLMau = Figure();
    readonly ButtonMenu btnLamDieuGiay = SecondaryButton("Làm diều giấy");
    readonly ButtonMenu btnLamDieuMau = SecondaryButton("Làm diều màu");
    /// <summary>
    /// Maps a material key to its item base id; it stays empty until GetInfoItem has run, and
    /// SetSoLuongItem skips a key that is missing.
    /// </summary>
    readonly Dictionary<string, int> DSIDItem = [];
    List<ShopTranhMuaRespone> nguyenlieus = [];

    public bool IsLoadInfo { get; private set; }
    public int IDDoiQuaDieuGiay { get; private set; }
    public int IDDoiQuaDieuMau { get; private set; }

    public async Task SetInfo(List<ShopTranhMuaRespone> offers)
    {
        AnItemsScroll();
        // Stored before ResetUI runs, since both the material costs and Buy are read from this
        // list.
        nguyenlieus = offers;
        if (!IsLoadInfo)
            await GetInfoItem();
        await ResetUI();
    }

    /// <summary>
    /// Resolves six keys at once. Task.WhenAll returns the ids in the order of the keys, so the
    /// first four must stay materials and the last two the paper and colour offers; a key added or
    /// moved here shifts the indexes below. IsLoadInfo turns true after the ids have arrived, so a
    /// failed lookup is tried again by the next SetInfo.
    /// </summary>
    public async Task GetInfoItem()
    {
        var keys = new[] { ID_DAYCAU, ID_GIAYBAO, ID_MAUNUOC, ID_TRUC, ID_LAM_DIEUGIAY, ID_LAM_DIEUMAU };
        var ids = await Task.WhenAll(keys.Select(ScriptsTongs.GetKeyIDItemBasicChucNang));
        for (var i = 0; i < 4; i++)
            DSIDItem[keys[i]] = ids[i];
        (IDDoiQuaDieuGiay, IDDoiQuaDieuMau, IsLoadInfo) = (ids[4], ids[5], true);
    }

    public async Task ResetUI()
    {
        btnLamDieuGiay.AddAction(() => Buy(IDDoiQuaDieuGiay));
        btnLamDieuMau.AddAction(() => Buy(IDDoiQuaDieuMau));
        await Task.WhenAll(
            SetSoLuongItem(ID_DAYCAU, txtSLDay),
            SetSoLuongItem(ID_GIAYBAO, txtSLGiay),
            SetSoLuongItem(ID_MAUNUOC, txtSLMau),
            SetSoLuongItem(ID_TRUC, txtSLTruc)
        );
    }

    /// <summary>
    /// Writes held/needed into one label, and leaves the label as it was when the key is unknown,
    /// no offer uses the material or the popup has closed meanwhile.
    /// </summary>
    public async Task SetSoLuongItem(string key, Label label)
    {
        if (!DSIDItem.TryGetValue(key, out var id))
            return;

        // Taken before the await, so that the check afterwards concerns the showing that asked for
        // the count.
        var showing = WhileShown;
        var count = await ScriptsTongs.GetSoLuongItem(id);
        // Takes the cost from the first offer that lists the material; if both kites use it in
        // different amounts, the order of the offers decides which one is shown.
        var need = nguyenlieus
            .Select(offer => offer.DSNguyenLieu.Find(material => material.IDItembase == id))
            .FirstOrDefault(material => material is not null);
        if (need is null || showing.IsCancellationRequested)
            return;

        // Holding 3 of 5 gives a red 3/5; holding exactly 5 gives a green 5/5.
        label.Text = $"{(count < need.SoLuong ? "<color=red>" : "<color=green>")}{count}/{need.SoLuong}";
    }

    /// <summary>
    /// Asks twice, before and after the amount is entered, because the total is not known at the
    /// first question. Refusing either one ends the purchase before anything is posted.
    /// </summary>
    public async Task Buy(int IDDoiQua)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        if (nguyenlieus.Find(offer => offer.ID == IDDoiQua) is not { } offer)
        {
            ErrorNotice("Lỗi rồi");
            return;
        }
        if (!await Confirm($"Bạn có muốn tiếp tục đổi <color=green>{offer.Name}</color> không?"))
            return;

        var soluong = await UIInputNhapSoLuong.Ask(offer.InputMuaTrenLuot);
        if (!await Confirm($"Bạn có tiếp tục đổi {soluong} {offer.Name} không?"))
            return;

        Notice(
            await Post("ShopTranhMuas/buy")
                .Authorized()
                .With("IDItem", IDDoiQua)
                .With("soluong", soluong)
                .Waiting()
                .Text()
        );
        // Pauses 300 ms between the server's reply and the new count of materials.
        await Wait.Milliseconds(ResetDelayMilliseconds, WhileShown);
        await ResetUI();
    }

    protected override Widget Layout() =>
        Window(
            "Làm diều",
            Column(
                    Row(
                            Material("DAY_CUOC", "Dây cước", txtSLDay),
                            Material("CAY_TRUC", "Cây trúc", txtSLTruc),
                            Material("GIAY_BAO", "Giấy báo", txtSLGiay),
                            Material("MAU_NUOC", "Màu nước", txtSLMau)
                        )
                        .Spaced(20),
                    Row(
                            Recipe("DIEU_GIAY", "Diều giấy", "Dây cước, trúc và giấy báo", btnLamDieuGiay),
                            Recipe("DIEU_MAU", "Diều màu", "Như diều giấy, thêm màu nước", btnLamDieuMau)
                        )
                        .Spaced(20)
                )
                .Spaced(28),
            1240
        );

    static Label Figure() => Strong().FontSize(34).Centred().OneLine();

    static Widget Material(string icon, string name, Label count) =>
        Card(Column(Icon($"icons/{icon}", 96).At(Anchor.Centre), Caption(name).Centred(), count).Spaced(6)).Growing();

    static Widget Recipe(string icon, string name, string made, ButtonMenu button) =>
        Well(
                Row(
                    Showcase(Icon($"icons/{icon}", 120).At(Anchor.Centre)).Wide(180),
                    Column(Heading(name), Caption(made), button.At(Anchor.Left)).Spaced(10).Growing()
                )
            )
            .Growing();
}
