namespace Wexmoor.Effects;

/// <summary>Spreads the shown cells of a row over a fixed width, and again whenever their number changes.</summary>
public sealed class GridResizer : Component
{
    public Vector2 MaxSize, ObjectSize;
    public float Padding;
    public Grid? target;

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
        activeChildCount = CountShown();
        if (target.IsHorizontal && activeChildCount > 0)
            target.CellWidth = Math.Max(Padding + ObjectSize.X, (MaxSize.X - Padding) / activeChildCount);
        target.Reposition();
    }

    int CountShown()
    {
        var shown = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            shown += Node.Children[i].Active ? 1 : 0;
        return shown;
    }
}
