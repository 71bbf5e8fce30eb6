namespace Wexmoor.Data;

/// <summary>What an achievement measures.</summary>
public enum AchievementType { Stage, Star, Combo, Score }
