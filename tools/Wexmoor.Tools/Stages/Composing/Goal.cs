namespace Wexmoor.Tools;

/// <param name="Count">Null leaves the count to the board or to the tuner.</param>
public sealed record Goal(MissionKind Kind, int? Count = null)
{
    /// <summary>Whether the goal is to clear all that the board starts with, which the game counts itself.</summary>
    public bool IsSetByBoard => Kind is (>= MissionKind.Bread and <= MissionKind.S_Tree) or MissionKind.TimeBomb or MissionKind.Wafer
        or MissionKind.IceCream or MissionKind.Jam or MissionKind.Stele;

    public bool IsTuned => Count is null && !IsSetByBoard;
}
