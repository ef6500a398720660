using Microsoft.Extensions.Logging.Abstractions;

namespace DongHanh.Desktop.Tests;

public sealed class SecureStoreTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory().FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void ASecretOutlastsTheProcessForItsOwnServerOnlyAndIsNeverInTheClear()
    {
        Open("one").Set("token", "hunter2");

        Assert.Equal("hunter2", Open("one").Get("token"));
        Assert.Equal("", Open("two").Get("token"));
        Assert.All(
            Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("hunter2", File.ReadAllText(file))
        );
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(Path.Join(folder.Root, "keys")));

        Open("two").DeleteAll();
        Assert.Equal("", Open("one").Get("token"));
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndTheStoreWorksOn()
    {
        folder.Write([1, 2, 3], "secrets.bin");

        var store = Open("one");
        Assert.Equal("", store.Get("token"));
        store.Set("token", "new");

        Assert.Equal("new", Open("one").Get("token"));
        Assert.Equal([1, 2, 3], folder.Read("secrets.bin.damaged-1"));
    }

    SecureStore Open(string server) => new(() => new EncryptedFileVault(folder), server, NullLogger.Instance);
}
