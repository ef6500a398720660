using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace DongHanh.Desktop;

/// <summary>For a machine without a keyring: an encrypted file whose keys lie in a folder that only its owner can open.</summary>
sealed class EncryptedFileVault(DataFolder folder) : IVault
{
    const string FileName = "secrets.bin";

    // Made at first use, so that a player who saves no secret pays nothing for it.
    IDataProtector Protector =>
        field ??= DataProtectionProvider.Create(KeyFolder()).CreateProtector("DongHanh.Secrets");

    public byte[] Read()
    {
        try
        {
            return folder.Read(FileName) is { } bytes ? Protector.Unprotect(bytes) : [];
        }
        catch (CryptographicException)
        {
            SafeFile.SetAside(Path.Join(folder.Root, FileName));
            throw;
        }
    }

    public void Write(byte[] bytes) => folder.Write(Protector.Protect(bytes), FileName);

    DirectoryInfo KeyFolder()
    {
        var keys = Directory.CreateDirectory(Path.Join(folder.Root, "keys"));
        if (!OperatingSystem.IsWindows())
            keys.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return keys;
    }
}
