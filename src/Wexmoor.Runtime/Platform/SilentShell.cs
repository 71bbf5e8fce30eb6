namespace Wexmoor.Runtime;

/// <summary>A desktop that only remembers what it was asked, for headless runs.</summary>
public sealed class SilentShell : IShell
{
    public string Locale { get; set; } = "en-US";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void KeepScreenAwake() { }

    public void SetTextInput(Rect? area) { }
}
