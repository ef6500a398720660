/*
 * Lets the player choose an owned piece, previews its next star and posts the upgrade. Opening the
 * popup runs NangCapThanKhi, which blanks it; ClickChonNguyenLieu then lists the pieces, and a
 * click on one stores it in itemSeleted and starts GetNguyenLieuNangCap. That method blanks the
 * popup again, waits for the preview, enables the button and fills in the cost last. ActionUP
 * sends the request for itemSeleted and then returns the popup to its blank state.
 */
namespace DongHanh.Client.Items;

/// <summary>Raising a divine weapon or a mount by one star: pick the piece, read what the star brings, pay.</summary>
[Template("Prefabs/ThanKhis/UINangCapThanKhi")]
public sealed class UINangCapThanKhi : PopupBasic
{
    const int ResetMilliseconds = 300;
    const int PickerColumns = 7;

    readonly Widget objAvatar;
    readonly AnimationUIAvatar avatarUI = new() { Grow = 1 };
    readonly Label txtNameItem = Heading("").Centred();
    readonly ButtonMenu btnNangCap = PrimaryButton("Nâng sao");
    readonly Column rows = Column().Spaced(12);
    readonly Column grInfoUp;
    readonly Label txtInfoThanKhiUp = Body().FontSize(26);
    readonly UIChiSo chiSoThanKhiUp = new();
    ItemOtherRespones? itemSeleted;

    public UINangCapThanKhi()
    {
        objAvatar = Showcase(avatarUI).Wide(300).With(box => box.MinSize = new(0, 300));
        grInfoUp = Column(txtInfoThanKhiUp, chiSoThanKhiUp).Spaced(12);
    }

    /// <summary>
    /// Clears the choice along with what was drawn for it. The load it starts takes the place of
    /// the one before, so a cost list still on its way is dropped when it arrives.
    /// </summary>
    public void NangCapThanKhi()
    {
        NewLoad();
        txtNameItem.Text = "Chọn nguyên liệu";
        rows.HideChildren();
        btnNangCap.Interactable = false;
        objAvatar.SetActive(false);
        grInfoUp.SetActive(false);
        itemSeleted = null;
    }

    public async Task ClickChonNguyenLieu()
    {
        var owned = await Get("ThanKhis").Authorized().Waiting().Until(NewLoad()).List<ItemOtherRespones>();
        rows.HideChildren();
        var picker = PopupManage.Open<UIKhoGanTrangBi>();
        foreach (var piece in owned)
            picker.AddItem(
                piece.IconID,
                "",
                () =>
                {
                    // Stored before the call below, because GetNguyenLieuNangCap reads the field
                    // at its start and returns at once on null.
                    itemSeleted = piece;
                    GetNguyenLieuNangCap().Forget();
                    picker.Close();
                }
            );
        // Pads the grid with empty cells to at least three rows. With 10 pieces, 10 / 7 gives 1,
        // raised to 2, and one more makes 3 rows of 7, so 11 empty cells follow; with 23 pieces it
        // is 4 rows and 5 empty cells.
        picker.TaoItemClone(PickerColumns * (Math.Max(2, owned.Count / PickerColumns) + 1) - owned.Count);
    }

    /// <summary>True once the preview of the next star is shown.</summary>
    public async Task<bool> GetChiSoCuongHoa(int IDItem, CancellationToken load)
    {
        try
        {
            var next = await Get("ThanKhis/GetChiSoItemCuongHoa")
                .With("IDItem", IDItem)
                .Until(load)
                .Read<ItemOtherRespones>();
            grInfoUp.SetActive(true);
            txtInfoThanKhiUp.Text = next.Info;
            chiSoThanKhiUp.SetInfo(next);
            return true;
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            return false;
        }
    }

    public async Task ActionUP()
    {
        // The piece is held in a local, so the question and the request concern the same one even
        // if the field changes while the dialog is open.
        if (itemSeleted is not { } piece || !MatKhauManager.instance.CheckMKCap2())
            return;
        if (
            !await Confirm($"Bạn có muốn tiếp tục nâng sao {piece.Name} không?")
            || !MatKhauManager.instance.CheckMKCap2()
        )
            return;

        var order = new ThanKhiRequest(
            piece.ID,
            MatKhauManager.GetMatKhauCap2(),
            piece.Type == ITEM_TYPE.THAN_KHI ? TYPE_NGUYENLIEU_CUONGHOA.THAN_KHI : TYPE_NGUYENLIEU_CUONGHOA.THUCUOI
        );
        // The reset below is reached only when the request returns; if it throws, the choice stays
        // as it was.
        Notice(await Post("ThanKhis/up").Authorized().WithBody(order).Waiting().Text());
        await Wait.Milliseconds(ResetMilliseconds, WhileShown);
        NangCapThanKhi();
    }

    public override void LoadData()
    {
        base.LoadData();
        NangCapThanKhi();
    }

    protected override Widget Layout()
    {
        btnNangCap.AddAction(ActionUP);
        var choose = SecondaryButton("Chọn thần binh", ClickChonNguyenLieu);
        var left = Column(objAvatar, txtNameItem, choose).Spaced(16).Wide(360);
        var right = Column(Band(Column(grInfoUp, rows).Spaced(16)).Growing(), btnNangCap).Spaced(16);
        return Window("Nâng sao thần binh", Row(left, right.Growing()).Spaced(24), 1200);
    }

    /// <summary>
    /// Shows what raising the chosen piece brings and costs. A failed preview leaves nothing of the piece before it,
    /// and no button that would raise the new one.
    /// </summary>
    public async Task GetNguyenLieuNangCap()
    {
        if (itemSeleted is not { } piece)
            return;

        // This clears itemSeleted too, which is why the piece was copied first and is put back
        // only after the preview has succeeded.
        NangCapThanKhi();
        var load = NewLoad();
        if (!await GetChiSoCuongHoa(piece.ID, load))
            return;

        itemSeleted = piece;
        btnNangCap.Interactable = true;
        objAvatar.SetActive(true);
        // Hidden until frames are found, so a piece without them does not show the picture of the
        // one before.
        avatarUI.SetActive(false);
        var frames =
            piece.Type == ITEM_TYPE.THAN_KHI
                ? SpriteManager.instance.GetAniThanKhi(piece.IconID)
                : SpriteManager.instance.GetNPCThuCuoi(piece.IconID)?[AnimationString.STAND];
        if (frames is not null)
        {
            avatarUI.SetSprite(frames);
            avatarUI.SetActive(true);
        }
        txtNameItem.Text = piece.Name;
        var cost = await ScriptsTongs.GetNguyenLieuCuongHoa(
            piece.Lv,
            piece.Type == ITEM_TYPE.THOITRANG_THUCUOI
                ? TYPE_NGUYENLIEU_CUONGHOA.THUCUOI
                : TYPE_NGUYENLIEU_CUONGHOA.THAN_KHI
        );
        // The player may have picked another piece or reset the popup during the wait; these costs
        // would then be listed under the wrong piece.
        if (load.IsCancellationRequested)
            return;

        rows.Fill(
            cost.ListNguyenLieu.Select((material, index) => (material, index)),
            (ItemNguyenLieuCheTaoThanKhi row, (ItemNguyenLieu Material, int Index) line) =>
            {
                row.ShowTitle(line.Index == 0);
                row.SetInfo(line.Material).Forget();
            }
        );
        // The price comes as a last row without a title, since the first material already carries
        // one. Three materials and a price make four rows; a price of 0 adds none.
        if (cost.Price != 0)
            rows.Take<ItemNguyenLieuCheTaoThanKhi>()
                .With(row => row.ShowTitle(false))
                .SetPrice(cost.Price, cost.TypeMoney);
    }

    /// <summary>The kind goes as its number: 106 for a divine weapon, 204 for a mount.</summary>
    public sealed record ThanKhiRequest(int ItemID, string Maruonghas, TYPE_NGUYENLIEU_CUONGHOA Type);
}
