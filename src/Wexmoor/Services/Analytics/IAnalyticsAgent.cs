namespace Wexmoor.Services;

/// <summary>The second analytics agent, which needs nothing from the game once it runs.</summary>
public interface IAnalyticsAgent
{
    int Version { get; }

    string Release { get; }

    void Start(string apiKey, bool reportCrashes, bool verbose);
}
