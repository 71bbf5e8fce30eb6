namespace Wexmoor.Data;

/// <summary>A box on the world map. A negative amount of gold is the number of a character.</summary>
public sealed record GoldBoxStage(int index, int stage, int gold);
