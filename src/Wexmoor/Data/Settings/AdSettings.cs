namespace Wexmoor.Data;

/// <summary>The two ad networks: a switch for each, and the ids by which it knows the game and its units.</summary>
public sealed class AdSettings
{
    public bool FirstNetwork { get; set; }

    public string AppId { get; set; } = "";

    public string BannerId { get; set; } = "";

    public string MediumId { get; set; } = "";

    public string FullId { get; set; } = "";

    public string VideoId { get; set; } = "";

    public bool SecondNetwork { get; set; }

    public string GameId { get; set; } = "";

    public bool TestMode { get; set; }
}
