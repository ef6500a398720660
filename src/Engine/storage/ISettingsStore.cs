namespace DongHanh.Engine.Storage;

/// <summary>Preferences by key. A key that holds a value of another type reads as the fallback.</summary>
public interface ISettingsStore
{
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    bool Has(string key);
    void Delete(string key);
    void DeleteAll();

    /// <summary>Makes the changes so far outlast the process.</summary>
    void Commit();
}
