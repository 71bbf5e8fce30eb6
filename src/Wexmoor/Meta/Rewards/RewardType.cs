namespace Wexmoor.Meta;

/// <summary>The values of the type column in the reward tables.</summary>
public static class RewardType
{
    public const int Gold = 0;
    public const int Booster = 1;

    /// <summary>In the balloon's table only. In the hot-time table this value is a free use of the food truck.</summary>
    public const int Moves = 2;
}
