namespace DongHanh.Client.Social;

/// <summary>What one board holds, and the template that shows it.</summary>
public sealed class TopPlayerBangXepHang
{
    public string KeyObjectPanelInstall = "";

    /// <summary>The asker's own place.</summary>
    public IndexTopBangXepHang PlayerInfo = new();

    /// <summary>Best first.</summary>
    public List<IndexTopBangXepHang> Tops = [];
}
