namespace Wexmoor.Data;

/// <summary>An achievement and the value that earns it.</summary>
public sealed record GPGSAchivement(int index, int point, AchievementType type, int value);
