namespace Wexmoor.Data;

/// <summary>Why a stage cannot be played, and the index of the cell at fault if there is one.</summary>
public sealed record StageFault(string Reason, int? Cell = null)
{
    /// <summary>Such as "Stage 7, cell (3, 4): Warp_In 2 has no partner".</summary>
    public string Describe(int stage) => Cell is { } index
        ? $"Stage {stage}, cell ({index % MatchDefine.MaxX}, {index / MatchDefine.MaxX}): {Reason}"
        : $"Stage {stage}: {Reason}";

    internal static StageFault Unreadable(Exception error) =>
        new($"its file cannot be read: {error.Message}", CellOn((error.InnerException as RecordMismatchException)?.Path));

    static int? CellOn(List<object>? path) =>
        path is [nameof(Stage.DropDirs) or nameof(Stage.panels) or nameof(Stage.items) or nameof(Stage.colors), int cell, ..]
            ? cell
            : null;
}
