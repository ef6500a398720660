/*
 * Keeps ints, floats and strings in one dictionary, so setting a key replaces its value whatever
 * type that had. A derived class shares Values and overrides Commit to save them.
 */
namespace DongHanh.Engine.Storage;

public class MemorySettingsStore : ISettingsStore
{
    /// <summary>Each value is an int, a float or a string.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Values[key] = value;

    public void SetFloat(string key, float value) => Values[key] = value;

    public void SetString(string key, string value) => Values[key] = value;

    public bool Has(string key) => Values.ContainsKey(key);

    public void Delete(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public virtual void Commit() { }

    /// <summary>
    /// A boxed value matches only its exact type, without conversion: after SetInt("a", 1),
    /// GetFloat("a", 5) gives 5, though Has("a") is true.
    /// </summary>
    T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;
}
