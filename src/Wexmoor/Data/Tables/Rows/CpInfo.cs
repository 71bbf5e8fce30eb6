namespace Wexmoor.Data;

/// <summary>A named amount. No screen reads these.</summary>
public sealed record CpInfo(string num, int value);
