/*
 * Lists the server's notices beside the text of the chosen one, with two switches that mute the
 * window for a while. LoadData empties the text and starts GetMsg, which fills the titles and then
 * raises the first one's click, so the opening letter takes the same path through Show as a
 * player's choice. Mute and IsDue share one stored date: the first writes or deletes it, the
 * second compares it with the local clock.
 */
using System.Globalization;

namespace DongHanh.Client.Social;

/// <summary>The server's announcements. They open at every login, unless they have been muted for a day or a week.</summary>
[Template("Prefabs/MsgHeThong/UIThuHeThong")]
public sealed class UIThuHeThong : PopupBasic
{
    const string HiddenUntilKey = "HIDDEN_THONG_BAO";
    const int PanddingBottom = 90;

    readonly Column titles = Column().Spaced(10);
    readonly Label txtContent = Body();
    readonly Scroll page;
    readonly Toggle toggleKhongHienThongBaoNgay = CheckBox("Không hiện trong 1 ngày");
    readonly Toggle toggleKhongHien7Ngay = CheckBox("Không hiện trong 7 ngày");

    public UIThuHeThong() =>
        page = new(Column(txtContent).Padded(new(32, 26, 32, PanddingBottom)))
        {
            Background = Surfaces.Card,
            Padding = 3,
            Grow = 1,
        };

    /// <summary>
    /// Text that is not a date counts as due. Muted for 1 day at 08:00, this is false until 08:00
    /// the next day and true from that moment on.
    /// </summary>
    public static bool IsDue =>
        !DateTime.TryParse(
            Stage.Current.Settings.GetString(HiddenUntilKey),
            CultureInfo.InvariantCulture,
            out var until
        )
        || until <= Time.LocalNow;

    public override void LoadData()
    {
        base.LoadData();
        txtContent.Text = "";
        GetMsg().Forget();
    }

    protected override Widget Layout()
    {
        toggleKhongHienThongBaoNgay.Changed.Add(isOn => Mute(isOn, days: 1));
        toggleKhongHien7Ngay.Changed.Add(isOn => Mute(isOn, days: 7));
        var list = Stack(ScrollList(titles), new EmptyNote(titles, "ui/icon-mail", "Chưa có thư nào.")).Growing();
        var side = Column(Showcase(Icon("ui/drum", 150).At(Anchor.Centre)).Tall(200), list).Wide(420);
        var switches = Row(toggleKhongHienThongBaoNgay, toggleKhongHien7Ngay).Spaced(64).Centred();
        return Window("Thư hệ thống", Column(new Row(side, page) { Gap = 20, Grow = 1 }, switches), 1380, 840);
    }

    /// <summary>
    /// Both switches write the same key, so the later one wins: 1 day followed by 7 days leaves now
    /// plus 7 days.
    /// </summary>
    static void Mute(bool isOn, int days)
    {
        var settings = Stage.Current.Settings;
        var until = Time.LocalNow.AddDays(days);
        // Written in the invariant culture because IsDue parses with it; a local format could swap
        // day and month.
        if (isOn)
            settings.SetString(HiddenUntilKey, until.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture));
        else
            settings.Delete(HiddenUntilKey);
        settings.Commit();
    }

    async Task GetMsg()
    {
        try
        {
            var mails = await Get("ThongBaos").Until(NewLoad()).List<MsgThongBaoHeThong>();
            titles.Fill(
                mails,
                (MailTitle row, MsgThongBaoHeThong mail) => row.SetInfo(mail.Name, () => Show(row, mail))
            );
            // Inactive rows are passed over. With no mail there is no row to click, and the text
            // stays empty as LoadData left it.
            titles.Children.OfType<MailTitle>().FirstOrDefault(row => row.IsActive)?.Clicked.Raise();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            Close();
        }
    }

    void Show(MailTitle chosen, MsgThongBaoHeThong mail)
    {
        foreach (var row in titles.Children.OfType<MailTitle>())
            row.SetSelected(row == chosen);
        txtContent.Text = mail.NoiDung;
        // A long letter may have been left scrolled down, so the next one starts from its top.
        page.ScrollTo(0);
    }
}
