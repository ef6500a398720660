namespace DongHanh.Client.Events;

/// <summary>One prize tier of an event's ranking.</summary>
public sealed class QuaTopEventRespone
{
    public int ID;

    /// <summary>The points, or the spending, that the tier asks for.</summary>
    public int DiemToiThieu;
    public int GroupTop;

    /// <summary>The places that it is for, as the player reads them.</summary>
    public string IndexTop = "";
    public List<QuaTop> DSQuas = [];

    /// <summary>Sent, and shown nowhere.</summary>
    public List<QuaTop> DSQuas2 = [];

    /// <summary>A spending tier: the money that it asks for, and its rewards.</summary>
    public string GetInfo() =>
        $"<size=28>Yêu cầu tiêu: {DiemToiThieu.ToStringN0()}{MoneyType.VI_VND.ToStringIcon()}<br>Quà:<br>{Rewards()}";

    /// <summary>A boss-hunt tier: the points that it asks for, and its rewards.</summary>
    public string GetInfoEvSanBoss() =>
        $"<size=28>Yêu cầu điểm săn boss: {DiemToiThieu.ToStringN0()}<br>Quà:<br>{Rewards()}";

    public string GetRank() => IndexTop;

    string Rewards() => string.Concat(DSQuas.Select(reward => $"{reward}<br>"));
}
