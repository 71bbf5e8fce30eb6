using System.Text;
using System.Text.RegularExpressions;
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

        /// <summary>
        /// Each source must read, since leaving one out could hide the keys that the saves were written with; the message
        /// of the refusal names the source.
        /// </summary>
        /// <exception cref="BrokenFileException">A source cannot be read, or gives a value that cannot be used.</exception>
        public static GameSettings Load()
        {
            var (shipped, overrides) = (FileIn(Host.ResourceFolder), FileIn(Host.DataFolder));
            var sources = new ConfigurationBuilder().AddJsonFile(shipped, optional: true);
            if (!File.Exists(shipped))
                throw new BrokenFileException(shipped, "is missing");
            Checked(shipped, sources);
            if (File.Exists(overrides))
                Checked(overrides, sources.AddJsonFile(overrides, optional: true));
            return Checked($"The environment (its variables that begin with {VariablePrefix})", sources.AddEnvironmentVariables(VariablePrefix));
        }
    }

    /// <summary>The settings of the sources so far, all but the last of which have passed.</summary>
    static GameSettings Checked(string last, IConfigurationBuilder sources)
    {
        GameSettings settings;
        try
        {
            settings = sources.Build().Get<GameSettings>() ?? new();
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or IOException or FormatException)
        {
            throw new BrokenFileException(last, Describe(error), error);
        }
        return Fault(settings) is { } fault ? throw new BrokenFileException(last, fault) : settings;
    }

    static string Describe(Exception error) =>
        error is InvalidOperationException && Regex.Match(error.Message, "at '([^']+)'") is { Success: true } match
            ? $"gives {match.Groups[1].Value} a value of the wrong kind"
            : BrokenFileException.Describe(error);

    /// <summary>What the store and the backup cipher would fail on later, in the middle of play. Values are not shown.</summary>
    static string? Fault(GameSettings settings)
    {
        const int SaltDigits = 16, BlockBytes = 16;
        if (settings.Store.Salt is var salt && (salt.Length != SaltDigits || !salt.All(char.IsAsciiHexDigit)))
            return $"gives a Store:Salt that is not {SaltDigits} hexadecimal digits";
        if (Encoding.UTF8.GetByteCount(settings.Backup.Key) is not (16 or 24 or 32))
            return "gives a Backup:Key that is not 16, 24 or 32 bytes long";
        if (Encoding.UTF8.GetByteCount(settings.Backup.IV) != BlockBytes)
            return $"gives a Backup:IV that is not {BlockBytes} bytes long";
        return null;
    }

    static string FileIn(string folder) => Path.GetFullPath(Path.Combine(folder, FileName));
}
