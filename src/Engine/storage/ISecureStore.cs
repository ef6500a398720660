namespace DongHanh.Engine.Storage;

/// <summary>Passwords and tokens by key. A change is stored at once, and never in the clear.</summary>
public interface ISecureStore
{
    /// <summary>The secret, or empty text when there is none.</summary>
    string Get(string key);

    /// <summary>Empty text removes the secret.</summary>
    void Set(string key, string value);

    void DeleteAll();
}
