namespace DongHanh.Client.Events;

/// <summary>One reward tier of an event.</summary>
public sealed class QuaTopEventRespone
{
    public int ID;

    /// <summary>The points or the spending that the tier asks for.</summary>
    public int DiemToiThieu;
    public int GroupTop;
    public string IndexTop = "";
    public List<QuaTop> DSQuas = [];
    public List<QuaTop> DSQuas2 = [];

    string Rewards => "<br>Quà:<br>" + string.Concat(DSQuas.Select(reward => $"{reward}\n"));

    public string GetInfo() => $"<size=28>Yêu cầu tiêu: {DiemToiThieu.ToStringN0()}{STRING_ICON.VI_VND}{Rewards}";

    public string GetInfoEvSanBoss() => $"<size=28>Yêu cầu điểm săn boss: {DiemToiThieu.ToStringN0()}{Rewards}";

    public string GetRank() => IndexTop;
}
