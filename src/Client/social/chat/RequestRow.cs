namespace DongHanh.Client.Social;

/// <summary>Another player's request, which goes away once the server has taken the answer.</summary>
public abstract class RequestRow : Widget
{
    readonly AvatarPlayerUI avatar = new AvatarPlayerUI().Sized(100, 124);
    readonly Label txtInfo = Body();
    readonly ButtonMenu btnDongY = SecondaryButton("Đồng ý");
    readonly ButtonMenu btnTuChoi = DangerButton("Từ chối");

    protected RequestRow() => Add(Card(Row(avatar, Column(txtInfo, Buttons(btnDongY, btnTuChoi)).Spaced(8).Growing())));

    /// <param name="info">Who asks.</param>
    /// <param name="wish">What follows their name.</param>
    /// <param name="answer">Makes the request from the last step of its path.</param>
    protected void Ask(PlayerInfoRespones info, string wish, Func<string, CustomRequestHelper> answer)
    {
        avatar.SetAvatar(info.ThoiTrangWeaerds);
        txtInfo.Text = $"<b><color=orange>{info.GetInfo()}</color></b> {wish}";
        btnDongY.Clicked.Set(() => Send(answer("DongY")));
        btnTuChoi.Clicked.Set(() => Send(answer("TuChoi")));
    }

    async Task Send(CustomRequestHelper request)
    {
        // The row is pooled, and may show somebody else by the time of the reply.
        var shown = WhileShown;
        Notice(await request.Authorized().Text());
        if (!shown.IsCancellationRequested)
            SetActive(false);
    }
}
