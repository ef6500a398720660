/*
 * Lists an event's prize tiers under a title whose band grows with its text. SetInfo and
 * SetNhanQuaTop both set the title, clear the list and fill it through ShowTiers, which also
 * indexes the rows by place. SetNhanQuaTop then asks the server for the tier won and uses that
 * index to put the claim button on the matching row.
 */
namespace DongHanh.Client.Social;

/// <summary>
/// The prize tiers of an event. From a board it only shows them; from a claim message it also asks which tier the player
/// won, and offers the claim on that one.
/// </summary>
[Template("Prefabs/ANews/BangXepHangs/UIQuaTopEvent")]
public sealed class UIQuaTopEvent : PopupBasic
{
    const float titlePadding = 30;
    const float TitleWidth = 1100;

    readonly Label txtTitle = Styled(TextStyles.Heading).Centred();
    readonly Column rows = Column().Spaced(10);
    /// <summary>
    /// Keyed by the tier's place as the server writes it, which may be a range such as "4-10", so
    /// the tier won is matched as text and not as a number.
    /// </summary>
    readonly Dictionary<string, ItemUIQuaTopEvent> dsQuaTop = [];
    Widget tfTop = null!;
    Widget tfBGScrollView = null!;
    float defaultTopHeight;
    float defaultBGScrollViewHeight;

    public float TopHeight => tfTop.Height ?? 0;
    public float ListHeight => tfBGScrollView.Height ?? 0;

    public async Task SetInfo(string title, int IDEvent)
    {
        SetTitle(title);
        AnItemsScroll();
        await ShowTiers(IDEvent, NewLoad());
    }

    public async Task SetNhanQuaTop(string dataQua)
    {
        var claim = Json.Read<ClaimMessage>(dataQua);
        SetTitle(claim.Titile);
        AnItemsScroll();
        var load = NewLoad();
        UIThongBao.instance.ShowLoading("Xin chờ");
        // The tiers must be in place before the answer is compared, since the claim button is
        // added to a row that ShowTiers has made.
        await ShowTiers(claim.IDEvent, load);
        string won;
        try
        {
            won = await Get("EventInfos/GetPhanThuongEvent")
                .Authorized()
                .With("IDEvent", claim.IDEvent)
                .Until(load)
                .Text();
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            Log.Debug($"The tier won in the event {claim.IDEvent} did not come: {failure.Message}");
            Close();
            return;
        }
        UIThongBao.instance.Stop();
        // If no tier bears the place that came back, the loop changes nothing and the popup stays
        // a plain list.
        foreach (var (indexTop, row) in dsQuaTop)
            if (indexTop == won)
                row.AddNhanQua(() => Claim(claim.IDEvent));
    }

    public void SetTitle(string title)
    {
        txtTitle.Text = title;
        // The layout's heights are taken once, before the first change; read again later, they
        // would already include an earlier title's growth.
        if (defaultTopHeight <= 0)
            (defaultTopHeight, defaultBGScrollViewHeight) = (tfTop.Height ?? 0, tfBGScrollView.Height ?? 0);
        var measured = txtTitle.Measure(TitleWidth).Y;
        // The band never falls below its first height, and the list gives up what the band gains.
        // With 90 and 620, a title measuring 100 makes the band 130 and the list 580; one
        // measuring 40 leaves both as they were.
        var top = Math.Max(defaultTopHeight, measured + titlePadding);
        tfTop.Height = top;
        tfBGScrollView.Height = defaultBGScrollViewHeight - (top - defaultTopHeight);
    }

    protected override Widget Layout()
    {
        tfTop = Band(txtTitle.Wide(TitleWidth).At(Anchor.Centre)).Sized(1140, 90);
        tfBGScrollView = ScrollList(rows).Sized(1140, 620);
        return Window("Quà top", Column(tfTop, tfBGScrollView).Spaced(12), 1240);
    }

    async Task ShowTiers(int IDEvent, CancellationToken load)
    {
        var tiers = await ScriptsTongs.GetQuas(IDEvent);
        // A cancelled load stops here, before it can clear the index or add rows over those of a
        // newer one.
        if (load.IsCancellationRequested)
            return;

        dsQuaTop.Clear();
        foreach (var tier in tiers)
        {
            var row = rows.Take<ItemUIQuaTopEvent>();
            row.SetInfo(tier);
            dsQuaTop[tier.IndexTop] = row;
        }
    }

    /// <summary>
    /// The popup closes only after the server has answered; if the request throws, neither the
    /// notice nor the closing is reached.
    /// </summary>
    async Task Claim(int IDEvent)
    {
        Notice(await Post("EventInfos/NhanPhanThuongTopEvent").Authorized().With("IDEvent", IDEvent).Text());
        Close();
    }

    /// <summary>What a claim message carries. "Titile" is the server's spelling.</summary>
    public sealed class ClaimMessage
    {
        public string Titile = "";
        public int IDEvent;
    }
}
