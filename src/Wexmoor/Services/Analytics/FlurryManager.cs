/*
 * Starts the agent with the key from the settings and with crash reports on, then logs its version
 * and release.
 */
namespace Wexmoor.Services;

/// <summary>Starts the second analytics agent.</summary>
public sealed class FlurryManager : Component
{
    static string FLURRY_API_KEY => GameSettings.Current.Analytics.AgentKey;

    protected override void OnStart()
    {
        Outside.Agent.Start(FLURRY_API_KEY, reportCrashes: true, verbose: true);
        Log.Info("AgentVersion: " + Outside.Agent.Version);
        Log.Info("ReleaseVersion: " + Outside.Agent.Release);
    }
}
