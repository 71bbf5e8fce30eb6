using System.Globalization;

namespace Wexmoor.Services;

/// <summary>Stands in for the phone activity.</summary>
public sealed class DesktopActivity(Native_Brige bridge, Overlays overlays, IActivityPlugin attribution, Func<OverlayPage> moreGames)
    : Component, IActivity
{
    /// <summary>The stand-ins can always be reached, and a real server that cannot fails in its own way.</summary>
    public bool IsOnline => true;

    public string Language => LocaleParts switch
    {
        ["zh", .. var rest] => rest is ["Hant" or "TW" or "HK" or "MO", ..] ? "zh_TW" : "zh_CN",
        var parts => parts[0],
    };

    public string Country
    {
        get
        {
            try
            {
                return LocaleParts is [_, .., { Length: 2 } country] ? new RegionInfo(country).ThreeLetterISORegionName : "";
            }
            catch (ArgumentException)
            {
                return "";
            }
        }
    }

    /// <summary>Random, and kept in a file of its own, since it must outlast the store.</summary>
    public string DeviceId => field ??= ReadOrMakeDeviceId();

    static string[] LocaleParts => Host.Shell.Locale.Split('-', '_');

    public IActivityPlugin? FindPlugin(string className) => className == "" ? null : attribution;

    public void ShowMoreGames() => overlays.Show(moreGames(), bridge.CancelMoreGame);

    public void Quit() => World.Quit();

    protected override void OnCreate() => World.Closing += OnWindowClosed;

    protected override void OnDestroy() => World.Closing -= OnWindowClosed;

    protected override void OnSuspend(bool suspended)
    {
        if (!suspended)
            bridge.onResume();
    }

    /// <summary>An app in the background has reported its play time already, and must not count it twice.</summary>
    static void OnWindowClosed()
    {
        if (!World.IsSuspended)
            Native_Brige.Application_Quit();
    }

    static string ReadOrMakeDeviceId()
    {
        var file = Path.Combine(Host.DataFolder, "device-id");
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
                return kept.ToString("N");
            Directory.CreateDirectory(Host.DataFolder);
            File.WriteAllText(file, id.ToString("N"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id cannot be kept: {error.Message}");
        }
        return id.ToString("N");
    }
}
