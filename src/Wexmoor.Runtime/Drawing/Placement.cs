namespace Wexmoor.Runtime;

/// <summary>Where a camera found a visual this frame.</summary>
struct Placement
{
    public Visual Visual;

    /// <summary>From the node's own space to screen points.</summary>
    public Matrix3x2 Matrix;

    /// <summary>In screen points.</summary>
    public Rect Clip;

    public float Alpha;
    public float Unit;
    public float Z;
    public int Depth;
    public int Order;
    public bool IsMaskable;

    /// <summary>From the units that the visual is measured in to screen points.</summary>
    public readonly Matrix3x2 UnitsToScreen => Matrix3x2.CreateScale(Unit) * Matrix;
}
