using System.Text;

namespace DongHanh.Desktop.Tests;

public sealed class ServerAddressesTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory().FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void TheOptionHoldsOverTheFileAndTheFileOverTheLocalServer()
    {
        Assert.Null(ServerAddresses.Configured(null, folder));

        Write(
            "\uFEFF"
                + """{"server": "https://a.example", "rest": "https://b.example/v2", "socket": "wss://c.example"}"""
        );
        Assert.Equal(
            new("https://b.example/v2/", "wss://c.example", "https://a.example/", "https://a.example/IPPlayer.json")
            {
                StickerWebUrl = "https://a.example",
                StickerApiUrl = "https://a.example",
            },
            ServerAddresses.Configured(null, folder)
        );
        Assert.Equal(
            new("http://[::1]:81/api/", "ws://[::1]:81", "http://[::1]:81/", "http://[::1]:81/IPPlayer.json")
            {
                StickerWebUrl = "http://[::1]:81",
                StickerApiUrl = "http://[::1]:81",
            },
            ServerAddresses.Configured("http://[::1]:81", folder)
        );
    }

    [Theory]
    [InlineData("{", "cannot be read")]
    [InlineData("{}", "has no \"server\"")]
    [InlineData("""{"server": null}""", "not an http(s)")]
    [InlineData("""{"server": "http://a.example"}""", "must start with https://")]
    [InlineData("""{"server": "https://a.example", "socket": "ws://a.example"}""", "must start with wss://")]
    [InlineData("""{"server": "https://a.example", "rest": "wss://a.example"}""", "\"rest\"")]
    [InlineData("""{"server": "https://a.example", "sokcet": "wss://a.example"}""", "unknown key \"sokcet\"")]
    public void AFaultyFileIsRefusedWithItsReason(string json, string reason)
    {
        Write(json);

        Assert.Contains(reason, Assert.Throws<LaunchException>(() => ServerAddresses.Configured(null, folder)).Message);
    }

    void Write(string json) => folder.Write(Encoding.UTF8.GetBytes(json), "server.json");
}
