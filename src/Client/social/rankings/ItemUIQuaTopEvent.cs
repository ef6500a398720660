namespace DongHanh.Client.Social;

/// <summary>A prize tier: its places, a medal for the first three, the points it asks for and its rewards.</summary>
public sealed class ItemUIQuaTopEvent : Widget
{
    readonly Image objTop1 = Icon("ui/medal-1", 64);
    readonly Image objTop2 = Icon("ui/medal-2", 64);
    readonly Image objTop3 = Icon("ui/medal-3", 64);
    readonly Label txtIndexTop = new Label().Centred().OneLine();
    readonly Label txtDiemYC = Caption().OneLine();
    readonly Row tfListQua = Row().Spaced(10);
    readonly ButtonMenu btnNhanQua = PrimaryButton("Nhận").Small();

    public ItemUIQuaTopEvent()
    {
        var rank = Column(Stack(objTop1, objTop2, objTop3, txtIndexTop).Sized(140, 64), txtDiemYC.Centred())
            .Spaced(4)
            .Wide(200)
            .At(Anchor.Centre);
        // The rewards start where the rank ends, so that they line up down the list whether or not a row can be claimed.
        Add(Card(Row(rank, tfListQua.Growing().At(Anchor.Left), btnNhanQua.At(Anchor.Centre)).Spaced(16)));
    }

    public string IndexTop { get; private set; } = "";
    public bool IsClaimable => btnNhanQua.IsActive;
    public string RankText => txtIndexTop.Text;
    public int Medal =>
        objTop1.IsActive ? 1
        : objTop2.IsActive ? 2
        : objTop3.IsActive ? 3
        : 0;

    public void SetInfo(QuaTopEventRespone qua)
    {
        SetActive(true);
        IndexTop = qua.IndexTop;
        txtIndexTop.Text = "";
        var medal = int.TryParse(qua.IndexTop, out var n) && n <= 3 ? n : 0;
        objTop1.SetActive(medal == 1);
        objTop2.SetActive(medal == 2);
        objTop3.SetActive(medal == 3);
        if (!int.TryParse(qua.IndexTop, out _) || n > 3)
            txtIndexTop.Text = RankSprites(qua.IndexTop);
        txtDiemYC.Text = qua.DiemToiThieu != 0 ? $"Y.cầu: {qua.DiemToiThieu.ToStringN0()} điểm" : "";
        tfListQua.HideChildren();
        foreach (var reward in qua.DSQuas)
            tfListQua.Take<QuaUITopEvent>().SetInfo(reward.IconID, reward.SoLuong, reward.Type, reward.Name);
        btnNhanQua.SetActive(false);
    }

    public void AddNhanQua(Func<Task> action)
    {
        btnNhanQua.SetActive(true);
        btnNhanQua.AddAction(action);
        btnNhanQua.MoveLast();
    }

    /// <summary>A digit sprite for each digit and one for each dash; any other character stands as it is.</summary>
    static string RankSprites(string indexTop) =>
        string.Concat(
            indexTop.Select(c =>
                c == '-' ? "<sprite name=tops_11>"
                : char.IsAsciiDigit(c) ? $"<sprite name=tops_{c - '0'}>"
                : Markup.Literal($"{c}")
            )
        );
}
