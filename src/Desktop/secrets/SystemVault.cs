using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace DongHanh.Desktop;

/// <summary>The operating system's own protection: DPAPI on Windows, the Keychain on macOS, the keyring on Linux.</summary>
sealed class SystemVault(Storage storage) : IVault
{
    const string Service = "DongHanh";

    /// <summary>Null where the system has none that works, as on Linux without a keyring.</summary>
    public static SystemVault? TryOpen(DataFolder folder)
    {
        // A keyring belongs to the user, so each data folder needs an item of its own in it.
        var profile = Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(folder.Root))),
            0,
            8
        );
        var storage = Storage.Create(
            new StorageCreationPropertiesBuilder("secrets.system", folder.Root)
                .WithMacKeyChain(Service, profile)
                .WithLinuxKeyring(
                    "game.donghanh.secrets",
                    MsalCacheHelper.LinuxKeyRingDefaultCollection,
                    GameHost.Title,
                    new("service", Service),
                    new("profile", profile)
                )
                .Build()
        );
        try
        {
            storage.VerifyPersistence();
            return new(storage);
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }

    public byte[] Read() => storage.ReadData();

    public void Write(byte[] bytes) => storage.WriteData(bytes);
}
