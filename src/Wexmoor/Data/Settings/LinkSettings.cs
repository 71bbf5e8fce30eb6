namespace Wexmoor.Data;

/// <summary>The addresses that the game opens. Any of them may be empty.</summary>
public sealed class LinkSettings
{
    /// <summary>A bare mail address.</summary>
    public string SupportMail { get; set; } = "";

    public string PrivacyKorean { get; set; } = "";

    public string PrivacyEnglish { get; set; } = "";

    public string StorePage { get; set; } = "";

    /// <summary>By language, from Korean to French.</summary>
    public string[] SharePages { get; set; } = [];

    public string DefaultSharePage { get; set; } = "";
}
