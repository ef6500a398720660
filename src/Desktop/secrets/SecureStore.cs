using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>
/// Secrets in a vault, apart for each game server so that a remembered password is never offered to another. When the
/// vault fails, that is logged and the secrets last until the game closes.
/// </summary>
sealed class SecureStore : ISecureStore
{
    readonly string server;
    readonly ILogger log;
    readonly Task<IVault> vault;
    readonly Task<Dictionary<string, string>> secrets;

    /// <param name="open">Runs in the background, because a keyring may be slow to answer.</param>
    public SecureStore(Func<IVault> open, string server, ILogger log)
    {
        (this.server, this.log) = (server, log);
        vault = Task.Run(open);
        secrets = Task.Run(Load);
    }

    public static SecureStore Open(DataFolder folder, string server, ILogger log) =>
        new(() => (IVault?)SystemVault.TryOpen(folder) ?? new EncryptedFileVault(folder), server, log);

    public string Get(string key) => secrets.Result.GetValueOrDefault(Scoped(key), "");

    public void Set(string key, string value)
    {
        if (value == Get(key))
            return;

        if (value.Length == 0)
            secrets.Result.Remove(Scoped(key));
        else
            secrets.Result[Scoped(key)] = value;
        Save();
    }

    public void DeleteAll()
    {
        secrets.Result.Clear();
        Save();
    }

    string Scoped(string key) => $"{server} {key}";

    // Each system's vault has exceptions of its own, and their messages might quote what they failed on.
    Dictionary<string, string> Load()
    {
        try
        {
            var bytes = vault.Result.Read();
            return bytes.Length == 0 ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [];
        }
        catch (Exception error)
        {
            log.LogWarning("The saved login cannot be read ({Error}).", error.GetType().Name);
            return [];
        }
    }

    void Save()
    {
        try
        {
            vault.Result.Write(JsonSerializer.SerializeToUtf8Bytes(secrets.Result));
        }
        catch (Exception error)
        {
            log.LogWarning("The login cannot be saved ({Error}).", error.GetType().Name);
        }
    }
}
