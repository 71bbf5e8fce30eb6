namespace Wexmoor.Runtime;

/// <summary>Takes the pointer all over the window, except in its openings.</summary>
public sealed class Blocker() : HitArea(0, 0)
{
    /// <summary>In the node's own units.</summary>
    public List<Rect> Openings { get; } = [];

    internal override bool IsHit(Vector2 point, in Placement placement)
    {
        foreach (var opening in Openings)
        {
            if (opening.Transform(placement.UnitsToScreen).Contains(point))
                return false;
        }
        return true;
    }
}
