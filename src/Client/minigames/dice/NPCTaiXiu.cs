namespace DongHanh.Client.MiniGames;

/// <summary>The dice keeper: the betting panel, the last results, and a bubble with the game's time, totals and result.</summary>
[Template("Prefabs/MapObjects/NPCTaiXiu")]
public sealed class NPCTaiXiu : AnnouncingNPC<NPCTaiXiu>
{
    public NPCTaiXiu()
        : base("dice-keeper", "Tài hay xỉu? Đặt cửa đi nào!") { }

    public LocalChat chat => Bubble;

    protected override Widget[] Menu() => [Choice("Chơi tài xỉu", ClickChoiTaiXiu), Choice("Lịch sử", XemThongTinVan)];

    public void ClickChoiTaiXiu()
    {
        Close();
        PopupManage.Open<UITaiXiu>().Open();
    }

    /// <param name="noidung">Markup.</param>
    public void SetChat(string noidung)
    {
        if (IsActiveInTree)
            chat.Chat(noidung);
    }

    public void SetTime(int time) => SetChat($"Ván đang  diễn ra. Thời  gian cược:<br> {time} giây");

    // The answer is shown as it arrives, so that a notice which comes after it is not swept away.
    public void XemThongTinVan()
    {
        UIThongBao.instance.ShowLoading();
        var socket = NetworkClient.socket;
        socket.On(
            EventSocket.KETQUA_10VAN,
            data =>
            {
                socket.Off(EventSocket.KETQUA_10VAN);
                ThongBaoGame.instance!.Show("Kết quả 20 ván gần đây nhất:\n" + data.Text("KQ"), true, 3);
            }
        );
        socket.Emit(EventSocket.KETQUA_10VAN);
    }
}
