namespace Wexmoor.Runtime;

/// <summary>Gives everything below its node a place in the drawing order, and can clip it.</summary>
public sealed class UiPanel(int? depth = null) : Component
{
    /// <summary>A higher depth is in front. Null keeps the depth of the panel above; at the top that is 0.</summary>
    public int? Depth { get; set; } = depth;

    /// <summary>The size of the rectangle around the node outside which nothing shows or takes the pointer.</summary>
    public Vector2? ClipSize { get; set; }

    internal void Apply(ref Placement placement)
    {
        placement.Depth = Depth ?? placement.Depth;
        if (ClipSize is { } size)
            placement.Clip = placement.Clip.Intersect(Rect.Centred(Vector2.Zero, size).Transform(placement.Matrix));
    }
}
