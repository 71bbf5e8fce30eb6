namespace Wexmoor.Data;

/// <summary>What <see cref="SecurityPrefs"/> derives its keys from. A save reads only with the values it was written with.</summary>
public sealed record StoreSettings
{
    public string NamePhrase { get; set; } = "";

    public string ValuePhrase { get; set; } = "";

    /// <summary>Eight bytes in hexadecimal.</summary>
    public string Salt { get; set; } = "";
}
