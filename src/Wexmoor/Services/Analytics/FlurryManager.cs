namespace Wexmoor.Services;

/// <summary>Starts the second analytics agent.</summary>
public sealed class FlurryManager : Component
{
    protected override void OnStart()
    {
        Outside.Agent.Start(GameSettings.Current.Analytics.AgentKey, reportCrashes: true, verbose: true);
        Log.Info("AgentVersion: " + Outside.Agent.Version);
        Log.Info("ReleaseVersion: " + Outside.Agent.Release);
    }
}
