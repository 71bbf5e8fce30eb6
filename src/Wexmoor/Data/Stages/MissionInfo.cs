/*
 * Holds one goal as mutable fields; Copy overwrites all three in place, so whoever holds this
 * object sees the new goal.
 */
namespace Wexmoor.Data;

/// <summary>One goal of a stage.</summary>
public sealed class MissionInfo
{
    public MissionType type;
    public MissionKind kind;
    public int count;

    public MissionInfo() { }

    public MissionInfo(MissionType type, MissionKind kind, int count) => (this.type, this.kind, this.count) = (type, kind, count);

    public void Copy(MissionInfo other) => (type, kind, count) = (other.type, other.kind, other.count);
}
