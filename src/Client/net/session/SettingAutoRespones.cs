namespace DongHanh.Client.Net;

/// <summary>The auto-play that the player has bought.</summary>
public sealed class SettingAutoRespones
{
    public bool IsOn;

    /// <summary>Whether auto-play picks up drops.</summary>
    public bool IsNhatVatPham;

    /// <summary>When it runs out, as a server time.</summary>
    public string HSD = "";
}
