namespace DongHanh.Client.Social;

/// <summary>One place of a board.</summary>
public sealed class IndexTopBangXepHang
{
    public string Top = "";

    /// <summary>A JSON text in the board's own form; empty for a place that nobody holds.</summary>
    public string Info = "";
}
