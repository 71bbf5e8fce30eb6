namespace Wexmoor.Data;

/// <summary>How to reach the makers' server.</summary>
public sealed class ServerSettings
{
    /// <summary>An HTTPS address. While it is empty no request is made.</summary>
    public string Url { get; set; } = "";

    /// <summary>The pass phrase of the request cipher, shared with the server.</summary>
    public string Key { get; set; } = "";

    /// <summary>A PEM file whose certificates are trusted in place of the system's, for a development server.</summary>
    public string TrustedRoot { get; set; } = "";
}
