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
}
