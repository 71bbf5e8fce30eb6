namespace Wexmoor.Data;

/// <summary>What can be changed without a new build. <see cref="SettingsSources"/> gives <c>GameSettings.Current</c>.</summary>
public sealed class GameSettings
{
    public string ProductName { get; set; } = "";

    /// <summary>Turns on the developers' cheats.</summary>
    public bool CheatMode { get; set; }

    public StoreSettings Store { get; set; } = new();

    public BackupSettings Backup { get; set; } = new();

    public ServerSettings Server { get; set; } = new();

    public TimeSettings Time { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public GamesSettings Games { get; set; } = new();

    public AnalyticsSettings Analytics { get; set; } = new();

    public LinkSettings Links { get; set; } = new();
}
