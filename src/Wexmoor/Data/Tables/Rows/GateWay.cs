namespace Wexmoor.Data;

/// <summary>A gate on the world map, and the stars that open it.</summary>
public sealed record GateWay(int index, int stage, int needstar, int theme);
