namespace Wexmoor.Data;

public sealed class AnalyticsSettings
{
    /// <summary>The second analytics agent's API key.</summary>
    public string AgentKey { get; set; } = "";

    /// <summary>The attribution plugin's class in the activity. Empty means that the plugin is absent.</summary>
    public string AttributionClass { get; set; } = "";
}
