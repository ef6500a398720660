/*
 * Keeps secrets in a dictionary that lasts only as long as the object, writing nothing to disk.
 */
namespace DongHanh.Engine.Storage;

public sealed class MemorySecureStore : ISecureStore
{
    readonly Dictionary<string, string> secrets = [];

    public string Get(string key) => secrets.GetValueOrDefault(key, "");

    public void Set(string key, string value) => secrets[key] = value;

    public void DeleteAll() => secrets.Clear();
}
