/*
 * Shows the player's event points and trades for the one milestone gift. SetInfo looks up the
 * gift's offer id and the points' item id on first use, then ResetUI picks the gift out of the
 * offers it was given and arms the button. Buy confirms, posts a single piece and closes the
 * popup, so the figures are read afresh when it is next opened through SetInfo.
 */
namespace DongHanh.Client.Events;

/// <summary>The summer milestone gift: the player's event points, and the gift that the whole server shares.</summary>
[Template("Prefabs/Events/UINhanQuaMoc")]
public sealed class UINhanQuaMoc : PopupBasic
{
    readonly ButtonMenu btnNhan = PrimaryButton("Nhận quà");
    readonly Label txtQuaSv = Body().FontSize(30);
    readonly Image avatarQua = Picture(160);

    /// <summary>
    /// Here -1 means not looked up yet, which is what SetInfo tests before calling GetInfoItem.
    /// </summary>
    public int IDQuaMoc { get; private set; } = -1;
    public int IDKhoDiemTichLuy { get; private set; } = -1;

    public async Task SetInfo(List<ShopTranhMuaRespone> offers)
    {
        AnItemsScroll();
        if (IDQuaMoc == -1)
            await GetInfoItem();
        await ResetUI(offers);
    }

    public async Task GetInfoItem()
    {
        // Both lookups are started before either is awaited, so they overlap; the two ids are
        // assigned together once both have arrived.
        var (gift, points) = (
            ScriptsTongs.GetKeyIDItemBasicChucNang("ID_QUA_TOP_THADIEU"),
            ScriptsTongs.GetKeyIDItemBasicChucNang("ID_DIEM_TICHLUY_EVENT_MUA_HE")
        );
        (IDQuaMoc, IDKhoDiemTichLuy) = (await gift, await points);
    }

    public async Task ResetUI(List<ShopTranhMuaRespone> offers)
    {
        var showing = WhileShown;
        var points = await ScriptsTongs.GetSoLuongItem(IDKhoDiemTichLuy);
        if (showing.IsCancellationRequested)
            return;

        var text = $"Điểm tích lũy sự kiện  <i><size=48><color=yellow>{points}</color>";
        // An offer list without the gift is treated as none left: the text shows 0 and the button
        // is switched off.
        if (offers.Find(offer => offer.ID == IDQuaMoc) is { } gift)
        {
            avatarQua.Sprite = SpriteManager.instance.GetSprite(gift.IconID, gift.Type);
            txtQuaSv.Text = text + $"<br>Server còn: <i><size=48><color=yellow>{gift.SoLuongAllServer}</color> quà";
            btnNhan.Interactable = true;
            btnNhan.AddAction(() => Buy(gift));
            return;
        }

        txtQuaSv.Text = text + "<br>Server còn: <i><size=48><color=yellow>0</color> quà";
        btnNhan.Interactable = false;
    }

    public async Task Buy(ShopTranhMuaRespone item)
    {
        // The order matters: Question may have to fetch material names, and the short circuit
        // spares that work when CheckMKCap2 refuses.
        if (!MatKhauManager.instance.CheckMKCap2() || !await Confirm(await Question(item)))
            return;

        Notice(
            await Post("ShopTranhMuas/buy").Authorized().With("IDItem", IDQuaMoc).With("soluong", 1).Waiting().Text()
        );
        Close();
    }

    protected override Widget Layout() =>
        Window(
            "Quà mốc thả diều",
            Row(
                    Showcase(avatarQua.At(Anchor.Centre)).Wide(300),
                    Column(txtQuaSv, Spacer(), btnNhan.At(Anchor.Left)).Spaced(20).Growing()
                )
                .Spaced(32),
            1100,
            420
        );

    static async Task<string> Question(ShopTranhMuaRespone item)
    {
        // Every currency but KHAC has a single price and icon; KHAC is paid in materials, so its
        // question lists them line by line.
        if (item.TypeMoney != MoneyType.KHAC)
            return $"Bạn có muốn dùng: {item.Price} {item.TypeMoney.ToStringIcon()} để đổi lấy {item.SoLuongNhan} <color=green>{item.Name}</color> không?";

        var list = "<br>";
        // Names are fetched one after another, which keeps the lines in the order of the offer's
        // materials.
        foreach (var material in item.DSNguyenLieu)
            list +=
                $"-{material.SoLuong.ToStringN0()} {(await ScriptsTongs.GetInfoItem(material.IDItembase)).Name}<br>";
        return $"Bạn có muốn dùng: {list} để đổi lấy {item.SoLuongNhan} <color=green>{item.Name}</color> không?";
    }
}
