namespace Wexmoor.Services;

/// <summary>Opens the addresses of <see cref="LinkSettings"/>.</summary>
public static class Links
{
    /// <summary>Only web pages and mails go to the opener. Of any other address, and of an empty one, the player is told.</summary>
    /// <returns>Whether the address was opened.</returns>
    public static bool Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto" && Host.Shell.OpenUrl(address))
            return true;

        Popups.ShowNotice(Texts.LinkUnavailable);
        return false;
    }
}
