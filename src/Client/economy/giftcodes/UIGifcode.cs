/*
 * Shows the notice on gift codes and redeems the code that the player types. LoadData clears the
 * field and starts GetMsg, which finds the notice by an id kept in the game settings. NhapCode
 * posts the code and shows the server's answer.
 */
namespace DongHanh.Client.Economy;

/// <summary>Redeems a gift code, under the notice that tells how codes work.</summary>
[Template("Prefabs/UI/Menu/UIGifcode")]
public sealed class UIGifcode : PopupBasic
{
    readonly Label txtContent = Body().FontSize(28);
    readonly TextField inputCode = new() { Placeholder = "Nhập mã quà tặng", Name = "Mã quà tặng" };
    readonly ButtonMenu btnNhapCode = PrimaryButton("Nhận quà");
    readonly Widget content;

    // The field sits in the notice's box, below its text, so the box grows with the text.
    public UIGifcode() => content = Well(Column(txtContent, inputCode).Spaced(18)).Wide(860);

    public override void LoadData()
    {
        base.LoadData();
        inputCode.Clear();
        GetMsg().Forget();
    }

    public async Task NhapCode()
    {
        if (string.IsNullOrWhiteSpace(inputCode.Text))
            return;

        var reply = await Post("Gifcodes/NhapGifCode").Authorized().With("code", inputCode.Text).Waiting().Text();
        UIThongBao.instance.Show(reply, false, 10);
        // Reached after a successful request; a refused code stays in the field to be corrected.
        inputCode.Clear();
    }

    public async Task GetMsg()
    {
        // Taken before the first await, so that it stands for this load throughout.
        var load = NewLoad();
        List<MsgThongBaoHeThong> notices;
        try
        {
            notices = await Get("ThongBaos").Until(load).List<MsgThongBaoHeThong>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            // Without the list of notices the popup closes, and the reason goes just to the log.
            Close();
            return;
        }

        var id = await ScriptsTongs.GetGameSetting(STRING_DEFAULT.ID_THONGBAO_GIFCODE);
        // The settings request is not tied to the load, so the token is checked again after it. If
        // no notice has the id, the text stays as it was.
        if (load.IsCancellationRequested || notices.Find(notice => notice.ID == id) is not { } notice)
            return;

        txtContent.Text = notice.NoiDung;
        ResizeContent();
    }

    /// <summary>
    /// Lays the box out at once, since new text changes its height.
    /// </summary>
    public void ResizeContent() => content.LayOutNow();

    protected override Widget Layout()
    {
        btnNhapCode.AddAction(NhapCode);
        return Window("Mã quà tặng", Column(content, btnNhapCode.At(Anchor.Centre)).Spaced(20), 960);
    }
}
