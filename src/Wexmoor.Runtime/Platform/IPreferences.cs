namespace Wexmoor.Runtime;

/// <summary>The platform's key-value store: one string for each key.</summary>
public interface IPreferences
{
    /// <summary>Empty for a key that has no value.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary>Whether the store fails to keep what it is given, as on a full disk. It goes on trying.</summary>
    bool Failing { get; }

    void DeleteAll();

    /// <summary>Writes pending changes out now, rather than at the store's own pace.</summary>
    void Save();
}
