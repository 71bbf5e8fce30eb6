namespace Wexmoor.Runtime;

/// <summary>The desktop around the game.</summary>
public interface IShell
{
    /// <summary>The user's language and country, such as "de-DE" or "zh-TW"; the country may be missing.</summary>
    string Locale { get; }

    string Clipboard { get; }

    /// <summary>Hands an address to the desktop's opener; false when that failed.</summary>
    bool OpenUrl(string url);

    void KeepScreenAwake();

    /// <summary>Switches typing on for a field at <paramref name="area"/> of the screen, or off for null.</summary>
    void SetTextInput(Rect? area);
}
