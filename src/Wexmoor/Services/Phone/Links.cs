namespace Wexmoor.Services;

/// <summary>Opens the addresses of <see cref="LinkSettings"/>.</summary>
public static class Links
{
    /// <summary>Long enough for the popup whose button asked for the address to have closed.</summary>
    const float NoticeDelay = 0.6f;

    /// <summary>Only web pages and mails go to the opener. Of any other address, and of an empty one, the player is told.</summary>
    /// <returns>Whether the address was opened.</returns>
    public static bool Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto" && Host.Shell.OpenUrl(address))
            return true;

        var popups = Popup_Manager.INSTANCE;
        popups.CallAfter(NoticeDelay, () => popups.ShowNotice(Singleton<TableDataManager>.Instance.GetLocalizeText(Texts.LinkUnavailable)));
        return false;
    }
}
