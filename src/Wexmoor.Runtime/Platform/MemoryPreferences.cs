namespace Wexmoor.Runtime;

/// <summary>A store that lives as long as the object does, for headless runs and scratch profiles.</summary>
public class MemoryPreferences : IPreferences
{
    protected Dictionary<string, string> Values { get; } = [];

    public IReadOnlyDictionary<string, string> Entries => Values;

    public string GetString(string key) => Values.GetValueOrDefault(key, "");

    public void SetString(string key, string value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
            return;
        Values[key] = value;
        OnChanged();
    }

    public virtual void DeleteAll()
    {
        Values.Clear();
        OnChanged();
    }

    public virtual bool Failing => false;

    public virtual void Save() { }

    protected virtual void OnChanged() { }
}
