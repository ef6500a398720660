using System.Text.Json;
using DongHanh.Client;

namespace DongHanh.Desktop;

/// <summary>Finds the game server that the player chose. Every address given out has passed the <see cref="EndpointPolicy"/>.</summary>
static class ServerAddresses
{
    const string FileName = "server.json";

    /// <summary>The server named by the option, or else by the data folder's file; null means the local one.</summary>
    public static ClientSettings? Configured(string? option, DataFolder folder)
    {
        if (option is not null)
            return ClientSettings.For(Checked("--server", option, "http"));

        try
        {
            return folder.Read(FileName) is { } bytes ? Read(bytes) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{Path.Join(folder.Root, FileName)} cannot be read as a JSON object of URLs.");
        }
    }

    static ClientSettings Read(byte[] bytes)
    {
        // Through a stream, which unlike an array may begin with the byte-order mark that some editors write.
        var urls = JsonSerializer.Deserialize<Dictionary<string, string>>(new MemoryStream(bytes)) ?? [];
        var usual = ClientSettings.For(
            Take("server", "http") ?? throw new LaunchException($"{FileName} has no \"server\".")
        );
        var chosen = new ClientSettings(
            (Take("rest", "http")?.AbsoluteUri ?? usual.RestUrl).TrimEnd('/') + "/",
            Take("socket", "ws")?.GetLeftPart(UriPartial.Authority) ?? usual.SocketUrl,
            Take("portal", "http")?.AbsoluteUri ?? usual.PortalUrl,
            Take("status", "http")?.AbsoluteUri ?? usual.StatusUrl
        )
        {
            TrialGateCode = urls.Remove("trialGateCode", out var code) ? code : "",
            StickerWebUrl = (Take("stickerWeb", "http")?.AbsoluteUri ?? usual.StickerWebUrl).TrimEnd('/'),
            StickerApiUrl = (Take("stickerApi", "http")?.AbsoluteUri ?? usual.StickerApiUrl).TrimEnd('/'),
        };
        return urls.Count == 0
            ? chosen
            : throw new LaunchException($"{FileName} has an unknown key \"{urls.Keys.First()}\".");

        Uri? Take(string key, string scheme) =>
            urls.Remove(key, out var url) ? Checked($"\"{key}\" in {FileName}", url, scheme) : null;
    }

    static Uri Checked(string source, string url, string scheme)
    {
        if (!EndpointPolicy.Allows(url, out var address, out var refusal))
            throw new LaunchException($"{source}: {refusal}");
        if (!address.Scheme.StartsWith(scheme, StringComparison.Ordinal))
            throw new LaunchException($"{source}: The address must start with {scheme}:// or {scheme}s://.");
        return address;
    }
}
