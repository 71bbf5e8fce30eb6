/*
 * Redirects the host's settings store, folders and log sink to throwaway ones for the length of a
 * test. The field initialisers record the old values before the constructor body replaces them,
 * and Dispose puts them back. Derived tests then work through the ordinary static classes and look
 * into Store, Logged and the temporary folder for the effects.
 */
namespace Wexmoor.Tests.Data;

/// <summary>Gives each test an empty store, empty folders and the log's lines, and puts the host back afterwards.</summary>
public abstract class DataTest : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("wexmoor-data-").FullName;
    readonly (IPreferences, string Resources, string, Action<LogLevel, string>?) before =
        (Host.Preferences, Host.ResourceFolder, Host.DataFolder, Log.Sink);

    protected DataTest()
    {
        Host.Preferences = Store;
        Host.ResourceFolder = Path.Combine(root, "resources");
        Host.DataFolder = Path.Combine(root, "home");
        Log.Sink = (_, line) => Logged.Add(line);
        // Settings read earlier would otherwise outlive the change of folders; Dispose resets them
        // again for the same reason.
        GameSettings.Reset();
        Directory.CreateDirectory(Host.ResourceFolder);
        // GameSettings refuses to load without a shipped settings.json, so the otherwise empty
        // resource folder needs this one file.
        File.Copy(Path.Combine(before.Resources, "settings.json"), Path.Combine(Host.ResourceFolder, "settings.json"));
    }

    protected MemoryPreferences Store { get; } = new();

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        (Host.Preferences, Host.ResourceFolder, Host.DataFolder, Log.Sink) = before;
        GameSettings.Reset();
        Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void UseShippedResources() => Host.ResourceFolder = before.Resources;

    protected static void Ship(string resource, string text) => Ship(resource, System.Text.Encoding.UTF8.GetBytes(text));

    protected static void Ship(string resource, byte[] content)
    {
        var file = DataManager.ResourceFile(resource);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, content);
    }

    /// <summary>Copies of the content, in turn cut off and with a byte changed.</summary>
    protected static IEnumerable<byte[]> Damaged(byte[] content, int copies)
    {
        // The fixed seed makes a failing copy come back on the next run.
        var rng = new Rng(1);
        for (var copy = 0; copy < copies; copy++)
        {
            var position = rng.Range(0, content.Length);
            // Copies 0, 4, 8 and so on are cut off at the position. The others have one byte
            // redrawn, which may happen to draw the old value, so a copy can equal the content.
            yield return copy % 4 == 0
                ? content[..position]
                : [.. content[..position], (byte)rng.Range(0, 256), .. content[(position + 1)..]];
        }
    }
}
