namespace DongHanh.Client;

/// <summary>Where the game's servers are.</summary>
/// <param name="RestUrl">Ends in "/api/".</param>
/// <param name="SocketUrl">Has no path.</param>
/// <param name="PortalUrl">The web portal, which is opened in the browser.</param>
/// <param name="StatusUrl">The public file that tells of maintenance.</param>
public sealed record ClientSettings(string RestUrl, string SocketUrl, string PortalUrl, string StatusUrl)
{
    /// <summary>The four digits that the server wants when auto-play opens a trial gate.</summary>
    public string TrialGateCode { get; init; } = "";

    /// <summary>The sticker service's catalogue and pack pages; no trailing slash.</summary>
    public string StickerWebUrl { get; init; } = "";

    /// <summary>The sticker service's sheets; no trailing slash.</summary>
    public string StickerApiUrl { get; init; } = "";

    /// <summary>The addresses of a server that does everything on one port, as the local one does.</summary>
    public static ClientSettings For(Uri server)
    {
        var root = server.AbsoluteUri.TrimEnd('/');
        return new(
            $"{root}/api/",
            $"ws{server.GetLeftPart(UriPartial.Authority)["http".Length..]}",
            $"{root}/",
            $"{root}/IPPlayer.json"
        )
        {
            StickerWebUrl = root,
            StickerApiUrl = root,
        };
    }
}
