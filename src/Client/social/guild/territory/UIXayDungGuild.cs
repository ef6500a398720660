/*
 * Loads how many buildings a guild has, how many it may have and its gold, lists the kinds of
 * building the client knows, and asks the server to build one at a picked spot. SetIDGuild starts
 * Fill, which must have the gold before GetDSCongTrinh hands it to the rows. Choosing a row closes
 * this popup and opens the picker. Confirming there leads through Place to PostXayCongTrinh;
 * cancelling leads through Return, which reopens the popup for the remembered guild.
 */
namespace DongHanh.Client.Social;

/// <summary>What the guild has built against its limit, and the kinds that it may build, each placed with the picker.</summary>
[Template("Prefabs/ANews/BangHoiGames/UIXayDungGuild")]
public sealed class UIXayDungGuild : PopupBasic
{
    readonly Label txtSoLuong = Strong().OneLine();
    readonly Column rows = Column().Spaced(10);
    /// <summary>
    /// Fill writes all four. idGuild is set before any request goes out, so Return has it even when
    /// the numbers fail to load.
    /// </summary>
    int gioiHanCongTrinh,
        solLuongCongTrinhDaXay,
        goldGuild,
        idGuild;

    public void SetIDGuild(int IDGuild) => Fill(IDGuild).Forget();

    public async Task Fill(int IDGuild)
    {
        idGuild = IDGuild;
        var load = NewLoad();
        try
        {
            var limit = GetGioiHanCongTrinh(IDGuild);
            var built = GetSoLuongCongTrinh(IDGuild);
            var gold = GetGoldGuild(IDGuild);
            // The three requests are already under way and are awaited together. If one fails,
            // this throws before the assignment below, so the three numbers keep their former
            // values.
            await Task.WhenAll(limit, built, gold);
            (gioiHanCongTrinh, solLuongCongTrinhDaXay, goldGuild) = (await limit, await built, await gold);
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            return;
        }
        // The requests above do not carry this token, so they run to their end; a load cancelled
        // meanwhile stops here, before the label and the rows change.
        if (load.IsCancellationRequested)
            return;

        txtSoLuong.Text = $"Xây dựng: {solLuongCongTrinhDaXay}/{gioiHanCongTrinh}";
        await GetDSCongTrinh(IDGuild);
    }

    public Task<int> GetGioiHanCongTrinh(int IDGuild) =>
        Get("congtrinhbangs/soluonggioihan").Authorized().With("idguild", IDGuild).Int();

    public Task<int> GetSoLuongCongTrinh(int IDGuild) =>
        Get("congtrinhbangs/soluongcongtrinh").Authorized().With("idguild", IDGuild).Int();

    public Task<int> GetGoldGuild(int IDGuild) => Get("banghois/goldbang").Authorized().With("idguild", IDGuild).Int();

    /// <summary>
    /// Reads goldGuild as Fill left it; called on a new popup without Fill, it would give the rows
    /// 0 gold.
    /// </summary>
    public async Task GetDSCongTrinh(int IDGuild)
    {
        var kinds = await Get("congtrinhbangs/dscongtrinh")
            .Authorized()
            .With("idguild", IDGuild)
            .Until(NewLoad())
            .List<NhaBangHoiDetailRespones>();
        foreach (var unknown in kinds.Where(kind => !LanhDiaBangManager.IsKnown(kind.IconCongTrinh)))
            Log.Debug($"No building of the kind {unknown.IconCongTrinh}");
        rows.Fill(
            kinds.Where(kind => LanhDiaBangManager.IsKnown(kind.IconCongTrinh)),
            (ItemXayDungGuild row, NhaBangHoiDetailRespones kind) =>
            {
                row.SetInfo(kind.IconCongTrinh, kind.Type, kind.Description, kind.Price, kind.TypeMoney, goldGuild);
                row.AddAction(() => Choose(kind));
            }
        );
    }

    public async Task PostXayCongTrinh(object data)
    {
        try
        {
            // The reply's text is not used. A refusal throws, so the territory is reloaded only
            // after the server has accepted the building.
            await Post("CongTrinhBangs/xaycongtrinh").Authorized().WithBody(data).Text();
            LanhDiaBangManager.instance?.LoadCongTrinhGuild();
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure.Message);
        }
    }

    protected override Widget Layout() =>
        Window("Xây dựng lãnh địa", Column(txtSoLuong, ScrollList(rows).Growing()), 1240, 820);

    Task Choose(NhaBangHoiDetailRespones kind)
    {
        var picker = PopupManage.Open<NPCChonViTri>();
        picker.SetSizeOrthographichMax(15);
        picker.SetName("Chọn vị trí xây");
        Close();
        picker.AddAction(() => Place(picker, kind).Forget(), () => Return(picker));
        return Task.CompletedTask;
    }

    async Task Place(NPCChonViTri picker, NhaBangHoiDetailRespones kind)
    {
        // The spot is read before the picker closes and before the question is asked, so the
        // answer applies to the place shown at that moment.
        var pos = picker.GetWordPos();
        picker.Close();
        if (!await Confirm("Bạn có muốn tiếp tục xây công trình này không?"))
            return;

        await PostXayCongTrinh(
            new
            {
                X = pos.X,
                Y = pos.Y,
                IDCongTrinh = kind.ID,
            }
        );
    }

    // Back from the picker the screen asks again, rather than coming back empty.
    void Return(NPCChonViTri picker)
    {
        picker.Close();
        PopupManage.Open<UIXayDungGuild>().SetIDGuild(idGuild);
    }
}
