using Microsoft.Extensions.Configuration;

namespace Wexmoor.Data;

/// <summary>
/// What can be changed without a new build. Later sources win: the shipped <c>settings.json</c>, the one in the data
/// folder, then variables such as <c>WEXMOOR_Store__Salt</c>.
/// </summary>
public sealed class GameSettings
{
    const string FileName = "settings.json";
    const string VariablePrefix = "WEXMOOR_";

    static GameSettings? current;

    /// <summary>Read on first use, so the host must have named its folders by then.</summary>
    public static GameSettings Current
    {
        get => current ??= Load();
        set => current = value;
    }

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

    /// <summary>Makes the next use of <see cref="Current"/> read the sources again.</summary>
    public static void Reset() => current = null;

    /// <summary>Overrides that cannot be read are logged and left out, so that a typing slip never keeps the game shut.</summary>
    public static GameSettings Load()
    {
        try
        {
            return Bind(Shipped().AddJsonFile(FileIn(Host.DataFolder), optional: true).AddEnvironmentVariables(VariablePrefix));
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or IOException)
        {
            Log.Error($"Using the shipped settings only: {error.Message}");
            return Bind(Shipped());
        }
    }

    static IConfigurationBuilder Shipped() => new ConfigurationBuilder().AddJsonFile(FileIn(Host.ResourceFolder));

    static string FileIn(string folder) => Path.GetFullPath(Path.Combine(folder, FileName));

    static GameSettings Bind(IConfigurationBuilder sources) => sources.Build().Get<GameSettings>() ?? new();
}
