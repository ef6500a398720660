/*
 * Shows guilds from one of two requests, a numbered page or a search by name, in the same rows.
 * Both go through CreateDSBang, which starts a new load each time, so the latest request decides
 * what is listed. Each row can send a request to join its guild, and that flow keeps the token of
 * the load that built the row.
 */
namespace DongHanh.Client.Social;

/// <summary>The guilds, page by page or found by name. A player without one may ask to join.</summary>
[Template("Prefabs/ANews/BangHoiGames/UIDSBangHoi")]
public sealed class UIDSBangHoi : PopupBasic
{
    /// <summary>
    /// The highest zero-based index, so the label runs from 1 to 51.
    /// </summary>
    const int LastPage = 50;

    readonly TextField inputTimBang = new() { Placeholder = "Tìm bang theo tên" };
    readonly Column rows = Column().Spaced(10);
    readonly Label txtPage = Strong().Centred().OneLine();
    int indexPage;

    /// <summary>
    /// Clears the search box as well, since the rows return to the numbered page. The index is
    /// kept, so loading again shows the same page.
    /// </summary>
    public override void LoadData()
    {
        base.LoadData();
        inputTimBang.Clear();
        txtPage.Text = $"Trang {indexPage + 1}";
        LoadPage().Forget();
    }

    public void ClickNextPage(int value)
    {
        // Stepping back from index 0 clamps -1 to 0 and simply loads the first page again.
        indexPage = Math.Clamp(indexPage + value, 0, LastPage);
        LoadData();
    }

    protected override Widget Layout()
    {
        inputTimBang.Submitted.Add(ClickTimBang);
        var search = Row(inputTimBang.Growing().At(Anchor.AlongMiddle), PrimaryButton("Tìm", ClickTimBang).Wide(180));
        var pages = Row(
            SecondaryButton("Trước", () => ClickNextPage(-1)).Small().Wide(160),
            txtPage.Wide(160).At(Anchor.Centre),
            SecondaryButton("Sau", () => ClickNextPage(1)).Small().Wide(160)
        );
        EmptyNote nothingFound = new(rows, "ui/icon-guild", "Chưa thấy bang hội nào ở đây.");
        return Window(
            "Danh sách bang",
            Column(search, Stack(ScrollList(rows), nothingFound).Growing(), pages.Centred()),
            1340,
            880
        );
    }

    /// <summary>
    /// A full guild is refused before any request is sent.
    /// </summary>
    static async Task AskToJoin(BangHoiDetailRespones guild, ItemDSBangHoi row, CancellationToken listed)
    {
        if (guild.IsFullMembers())
            return;

        Notice(await Post("BangHois/XinVaoGuld").Authorized().With("IDGuild", guild.IDGuild).Waiting().Text());
        // A newer load may have given the rows to other guilds while the reply was awaited, so the
        // row is touched only if its own list is still current.
        if (!listed.IsCancellationRequested)
            row.HiddenYeuCau();
    }

    async Task LoadPage()
    {
        try
        {
            await CreateDSBang(Get("BangHois/GetDSBangHoi").With("indexPage", indexPage));
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
        }
    }

    async Task ClickTimBang()
    {
        // An empty box sends nothing and leaves the present rows in place.
        if (inputTimBang.Text != "")
            await CreateDSBang(Get("BangHois/Find").With("namebang", inputTimBang.Text.Trim()));
    }

    async Task CreateDSBang(CustomRequestHelper request)
    {
        // Pages and searches share this load, so a slow page reply cannot replace the result of a
        // later search.
        var load = NewLoad();
        var guilds = await request.Waiting().Until(load).List<BangHoiDetailRespones>();
        rows.Fill(
            guilds,
            (ItemDSBangHoi row, BangHoiDetailRespones guild) =>
                row.SetInfo(
                    guild.IDGuild,
                    guild.GetInfo(),
                    guild.GetSLThanhVien(),
                    () => AskToJoin(guild, row, load).Forget()
                )
        );
    }
}
