namespace Wexmoor.Services;

/// <summary>The services beyond the game. The game scene plugs them in as it is built, and only their wrappers call them.</summary>
public static class Outside
{
    public static IAdNetwork Ads { get; set; } = null!;

    public static IPlacementNetwork Placements { get; set; } = null!;

    public static IGamesService Games { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IAnalyticsAgent Agent { get; set; } = null!;

    public static IPushMessaging Push { get; set; } = null!;

    public static ISocialNetwork Social { get; set; } = null!;

    public static IActivity Activity { get; set; } = null!;

    public static ITimeServer Clock { get; set; } = null!;
}
