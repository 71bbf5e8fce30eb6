namespace Wexmoor.Data;

/// <summary>A stage that cannot be played. The message names the stage, the cell and the reason.</summary>
public sealed class StageRefusedException(int stage, StageFault fault) : Exception(fault.Describe(stage));
