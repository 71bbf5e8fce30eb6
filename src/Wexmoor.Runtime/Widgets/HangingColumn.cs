namespace Wexmoor.Runtime;

/// <summary>Keeps the active children of its node one below the other from the node down, closing up whenever one goes.</summary>
public sealed class HangingColumn(float spacing) : Component
{
    protected override void OnAnimate()
    {
        var y = 0f;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;
            child.Y = y;
            y -= spacing;
        }
    }
}
