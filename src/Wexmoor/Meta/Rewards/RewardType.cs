namespace Wexmoor.Meta;

/// <summary>The values of the type column in the reward tables.</summary>
public static class RewardType
{
    public const int Gold = 0;
    public const int Booster = 1;

    /// <summary>In the balloon's table only.</summary>
    public const int Moves = 2;

    /// <summary>In the hot-time table only.</summary>
    public const int FoodTruck = 2;
}
