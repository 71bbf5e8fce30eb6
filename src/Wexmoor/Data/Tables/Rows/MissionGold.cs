namespace Wexmoor.Data;

/// <summary>The reward of a special mission: gold, and a count of each booster.</summary>
public sealed record MissionGold(int index, int theme, int rewardgold, int[] item);
