namespace Wexmoor.Tools;

/// <summary>One play to be made: of a shipped stage, or of the stage in <paramref name="File"/> under that number.</summary>
public sealed record PlayOrder(int Stage, string? File, long Seed, PlayerKind Player = PlayerKind.Skilled);
