namespace Wexmoor.Data;

/// <summary>A hot-time reward. Its type is 0 for gold, 1 for a booster and 2 for a use of the food truck.</summary>
public sealed record DailyReward(int index, int type, int reward1, int reward2);
