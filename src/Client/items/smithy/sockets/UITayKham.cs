/*
 * Takes a gem out of one socket of a chosen piece. SetInfo fills the sockets from the piece and
 * selects the first removable gem, a click on a socket moves the selection, and TayKham posts the
 * piece with the selected socket. IDTrangBi and indexOKham hold that choice, with -1 for none, and
 * both must be set before anything is sent. LoadData clears them and is where the button is
 * enabled again.
 */
namespace DongHanh.Client.Items;

/// <summary>The smithy's panel that takes the gem out of one socket of a piece, for a fee that the server takes by itself.</summary>
public sealed class UITayKham : PopupBasic
{
    const int ReloadMilliseconds = 1500;

    readonly ItemVatPham itemKham = new();
    readonly Label txtInfoTay = Strong("Tẩy khảm tốn: ").OneLine();
    readonly ButtonMenu btnCheTao = PrimaryButton("Tẩy khảm");
    readonly Label txtHint = Caption("Chọn một trang bị có ngọc khảm, rồi chọn viên ngọc muốn tẩy.").Centred();

    /// <summary>
    /// The position in this list is the socket number, counted from zero, that Select stores and
    /// TayKham sends.
    /// </summary>
    public IReadOnlyList<ItemViTriKham> listNguyenLieuKham { get; } = SocketedGems.Slots<ItemViTriKham>();

    public int IDTrangBi { get; private set; } = -1;
    public int indexOKham { get; private set; } = -1;

    public override void LoadData()
    {
        base.LoadData();
        itemKham.SetNull();
        (IDTrangBi, indexOKham) = (-1, -1);
        txtHint.SetActive(true);
        NewLoad();
        BindSockets(full: false);
        btnCheTao.Interactable = true;
    }

    /// <summary>
    /// The new token is made before Fill starts, so each call can tell after an await whether its
    /// own load still counts.
    /// </summary>
    public void SetInfo(InventoryItemRespones item) => Fill(item, NewLoad()).Forget();

    public async Task TayKham()
    {
        // The second password is checked last, so a press with no piece or socket chosen ends
        // without reaching that check.
        if (IDTrangBi == -1 || indexOKham == -1 || !MatKhauManager.instance.CheckMKCap2())
            return;

        // The gem is gone once the first press is answered.
        btnCheTao.Interactable = false;
        try
        {
            Notice(
                await Post("InventoryItem/TayKham")
                    .Authorized()
                    .With("IDItem", IDTrangBi)
                    .WithCode()
                    .With("IndexKham", indexOKham.ToStringN0())
                    .Waiting()
                    .Text()
            );
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
        }

        // This is reached after a failure too, because the catch does not return.
        await Wait.Milliseconds(ReloadMilliseconds, WhileShown);
        UITiemRen.instance!.TayKham();
    }

    protected override Widget Layout()
    {
        btnCheTao.OnClick(TayKham).Wide(300);
        var piece = Column(
            itemKham.Sized(124).At(Anchor.Centre),
            Row([.. listNguyenLieuKham]).Spaced(12).Centred(),
            txtHint
        );
        return Column(
            Well(piece.Spaced(20)).Padded(24, 22),
            Spacer(),
            Band(Row(txtInfoTay.At(Anchor.Centre).Growing(), btnCheTao.At(Anchor.Centre))).Tall(150)
        );
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ShowFee().Forget();
    }

    async Task ShowFee()
    {
        try
        {
            var (amount, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.TAYKHAM_TRANGBI);
            txtInfoTay.Text = $"Tẩy khảm tốn: {amount}{money.ToStringIcon()} ";
        }
        catch (RequestFailure failure)
        {
            // A failed lookup is only logged, and the label keeps its first text without an
            // amount.
            Log.Debug(failure.Message);
        }
    }

    void BindSockets(bool full)
    {
        foreach (var (index, slot) in listNguyenLieuKham.Index())
        {
            if (full)
                slot.FullReset();
            else
                slot.ResetUI();
            // The click is bound again after each reset, with the slot's own index.
            slot.AddActionClick(() => Select(index));
        }
    }

    async Task Fill(InventoryItemRespones item, CancellationToken load)
    {
        BindSockets(full: true);
        (IDTrangBi, indexOKham) = (item.ID, -1);
        itemKham.SetInfo(item);
        txtHint.SetActive(false);
        var (open, gems) = (item.GetSoOKham(), item.GetNgocKham());
        // Take drops gems beyond the slots on the panel, which would otherwise index past the
        // list.
        foreach (var (index, id) in gems.Take(listNguyenLieuKham.Count).Index())
        {
            // An ID of -1 marks a socket without a gem, so there is no item to look up.
            if (id == -1)
            {
                listNguyenLieuKham[index].SetInteractable();
                continue;
            }

            var info = await ScriptsTongs.GetInfoItem(id);
            // The slots are shared by all loads, so a superseded one must stop here or its gems
            // would mix with those of the next piece.
            if (load.IsCancellationRequested)
                return;

            listNguyenLieuKham[index].SetNgocDaKham(id, info.IconID, info.Type);
        }

        SocketedGems.ShowOpen(listNguyenLieuKham, open, slot => slot.ResetUI(), slot => slot.SetKhoa());

        // Only a gem in an open socket qualifies: gems of -1, 5, 7 with two open sockets give
        // index 1, but with one open socket the result is -1 and nothing is selected.
        var first = Enumerable
            .Range(0, Math.Min(listNguyenLieuKham.Count, gems.Count))
            .FirstOrDefault(index => gems[index] != -1 && index < open, -1);
        if (first != -1)
            Select(first);
    }

    void Select(int socket)
    {
        if (IDTrangBi == -1)
            return;

        // The old mark is removed before the index is overwritten, since the index is the one
        // record of which slot carries it.
        if (indexOKham != -1)
            listNguyenLieuKham[indexOKham].HiddenSelected();
        indexOKham = socket;
        listNguyenLieuKham[socket].Click();
    }
}
