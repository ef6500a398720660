/*
 * Fills a popup with one recipe each time SetInfo is called. The dish's own fields are written at
 * once, while the ingredient rows follow later, since each needs an item look-up for its icon.
 * Each fill takes its own token from the shared Latest, and a look-up whose token has been
 * cancelled by the time it returns adds no row.
 */
namespace DongHanh.Client.Items;

/// <summary>A recipe read while its card is held: the dish, its cooking time and its ingredients.</summary>
public sealed class UIInfoNguyenLieuNau : PopupBasic
{
    readonly Image avatar = Picture(112);
    readonly Label txtName = Heading().Centred();
    readonly Label txtThoiGianThuHoach = Body().Centred();
    readonly Row rows = Row().Spaced(16);
    readonly Latest fills = new();

    public void SetInfo(NguyenLieuMonAnRespones item)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(item.IconID, ITEM_TYPE.VATPHAM);
        txtName.Text = item.Name;
        // Without the kitchen's cut.
        txtThoiGianThuHoach.Text = "Thu hoạch: " + TimeSpan.FromSeconds(item.SecondNau).ToString_FormatNgayGio();
        GetDSNguyenLieu(item.NguyenLieuMonAns).Forget();
    }

    /// <summary>A row for each ingredient, in the order their look-ups come back.</summary>
    public async Task GetDSNguyenLieu(List<NguyenLieuRespones> ingredients)
    {
        // Hidden before the first await, so that the last recipe's ingredients do not stand under
        // the new name while the look-ups run.
        rows.HideChildren();
        var fill = fills.Begin(WhileShown);
        await Task.WhenAll(
            ingredients.Select(async ingredient =>
            {
                var kind = await ScriptsTongs.GetInfoItem(ingredient.IDItembase);
                // Must be tested after the await: the token may have been cancelled meanwhile, and
                // a late row would then join a list it does not belong to.
                if (!fill.IsCancellationRequested)
                    rows.Take<ItemInfoNguyenLieuNau>().SetInfo(kind.IconID, ingredient.SoLuong);
            })
        );
    }

    protected override Widget Layout() =>
        Window(
            "Công thức",
            Column(
                    avatar.At(Anchor.Centre),
                    txtName,
                    txtThoiGianThuHoach,
                    Caption("Nguyên liệu cần:"),
                    Well(rows.At(Anchor.Centre)).Padded(16)
                )
                .Spaced(12),
            720
        );
}
