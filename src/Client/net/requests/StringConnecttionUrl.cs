namespace DongHanh.Client.Net;

/// <summary>The addresses of the game's servers.</summary>
public sealed class StringConnecttionUrl(ClientSettings settings) : Manager<StringConnecttionUrl>
{
    public string ConnettionString => settings.RestUrl;
    public string UrlSocketIO => settings.SocketUrl;
    public string ConnettionStringWeb => settings.PortalUrl;
    public string UrlStatusFile => settings.StatusUrl;
    public string TrialGateCode => settings.TrialGateCode;
    public string UrlStickerWeb => settings.StickerWebUrl;
    public string UrlStickerApi => settings.StickerApiUrl;

    /// <summary>A development switch that changes no address: those come from the settings alone.</summary>
    public bool IsLocal { get; private set; } = true;

    public string GetConnecttion() => ConnettionString;

    public string GetConnectSocket() => UrlSocketIO;

    public void ChangeUrl() => IsLocal = !IsLocal;

    public string GetIsLocal() => IsLocal ? "Local" : "Server";
}
