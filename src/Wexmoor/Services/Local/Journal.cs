using System.Text.Json.Nodes;

namespace Wexmoor.Services;

/// <summary>
/// Stands in for the analytics, the second agent, the attribution plugin and push messaging: each call becomes a line of
/// <c>analytics.jsonl</c> in the data folder. When the file is full, its older half goes.
/// </summary>
public sealed class Journal : IAnalytics, IAnalyticsAgent, IActivityPlugin, IPushMessaging
{
    public const int MaxBytes = 256 * 1024;

    public static string FilePath => Path.Combine(Host.DataFolder, "analytics.jsonl");

    public int Version => 1;

    public string Release => "local";

    public void LogEvent(string name, string parameter, string value) => Write("analytics", name, new(parameter, value));

    public void LogEvent(string name, string parameter, double value) => Write("analytics", name, new(parameter, value));

    public void Start(string apiKey, bool reportCrashes, bool verbose) => Write("agent", "start");

    public void Call(string method) => Write("attribution", method);

    /// <summary>Nobody can send a message to a desktop, so only the token ever comes.</summary>
    public void Subscribe(Action<string> tokenReceived, Action<string> messageReceived)
    {
        Write("push", "subscribe");
        tokenReceived(Release);
    }

    public void Unsubscribe() => Write("push", "unsubscribe");

    static void Write(string source, string name, KeyValuePair<string, JsonNode?>? parameter = null)
    {
        var line = new JsonObject { ["time"] = Time.UtcNow, ["source"] = source, ["event"] = name };
        if (parameter is { } pair)
            line["parameters"] = new JsonObject { pair };
        try
        {
            Directory.CreateDirectory(Host.DataFolder);
            File.AppendAllText(FilePath, line.ToJsonString() + "\n");
            if (new FileInfo(FilePath).Length > MaxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.ErrorOnce($"The analytics cannot be written: {error.Message}");
        }
    }

    static void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(FilePath).AsSpan(^(MaxBytes / 2));
        AtomicFile.Write(FilePath, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
