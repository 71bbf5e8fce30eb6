/*
 * Divides a fixed width among the active children by setting the grid's cell width, then
 * repositions them. Each update recounts the children and spreads them again only if the count
 * differs from the last one.
 */
namespace Wexmoor.Effects;

/// <summary>Spreads the shown cells of a row over a fixed width, and again whenever their number changes.</summary>
public sealed class GridResizer : Component
{
    public Vector2 MaxSize, ObjectSize;
    public float Padding;
    public Grid? target;

    Node[] Childs = [];
    int activeChildCount;

    protected override void OnEnable() => Spread();

    protected override void OnUpdate()
    {
        if (CountShown() != activeChildCount)
            Spread();
    }

    void Spread()
    {
        target ??= Node.Get<Grid>();
        Childs = [.. Node.Children];
        activeChildCount = CountShown();
        // Zero shown cells would make the width infinite. With MaxSize.X 620, Padding 20 and
        // ObjectSize.X 100, three cells get 200 each, but six get the minimum of 120, not 100.
        if (target.IsHorizontal && activeChildCount > 0)
            target.CellWidth = Math.Max(Padding + ObjectSize.X, (MaxSize.X - Padding) / activeChildCount);
        target.Reposition();
    }

    int CountShown()
    {
        var shown = 0;
        foreach (var child in Childs)
            shown += child.Active ? 1 : 0;
        return shown;
    }
}
