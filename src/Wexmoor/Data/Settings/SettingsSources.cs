using Microsoft.Extensions.Configuration;

namespace Wexmoor.Data;

/// <summary>
/// Later sources win: the shipped <c>settings.json</c>, the one in the data folder, then variables such as
/// <c>WEXMOOR_Store__Salt</c>. These members stand apart because the binder reads every property of the class that it fills.
/// </summary>
public static class SettingsSources
{
    const string FileName = "settings.json";
    const string VariablePrefix = "WEXMOOR_";

    static GameSettings? current;

    extension(GameSettings)
    {
        /// <summary>Read on first use, so the host must have named its folders by then.</summary>
        public static GameSettings Current
        {
            get => current ??= Load();
            set => current = value;
        }

        /// <summary>Makes the next use of <c>Current</c> read the sources again.</summary>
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
    }

    static IConfigurationBuilder Shipped() => new ConfigurationBuilder().AddJsonFile(FileIn(Host.ResourceFolder));

    static string FileIn(string folder) => Path.GetFullPath(Path.Combine(folder, FileName));

    static GameSettings Bind(IConfigurationBuilder sources) => sources.Build().Get<GameSettings>() ?? new();
}
