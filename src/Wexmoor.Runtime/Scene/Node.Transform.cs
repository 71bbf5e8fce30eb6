namespace Wexmoor.Runtime;

// Every camera is orthographic and looks along z, so a transform is a flat matrix plus a depth, and a turn about x or y
// only foreshortens.
public sealed partial class Node
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Vector3 localAngles;
    Matrix3x2 basis = Matrix3x2.Identity;

    public Vector3 LocalPosition { get => localPosition; set => localPosition = value; }

    public float X { get => localPosition.X; set => localPosition.X = value; }

    public float Y { get => localPosition.Y; set => localPosition.Y = value; }

    /// <summary>Local depth; smaller is in front. Scaling does not change depths.</summary>
    public float Z { get => localPosition.Z; set => localPosition.Z = value; }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            UpdateBasis();
        }
    }

    /// <summary>The local scale, when it is the same on every axis.</summary>
    public float Scale { get => localScale.Y; set => LocalScale = new Vector3(value); }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = value;
            UpdateBasis();
        }
    }

    /// <summary>Local degrees about z, anticlockwise.</summary>
    public float Angle { get => localAngles.Z; set => LocalAngles = localAngles with { Z = value }; }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => localPosition = Parent?.ToLocal(value) ?? value;
    }

    internal Matrix3x2 LocalMatrix => basis with { M31 = localPosition.X, M32 = localPosition.Y };

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Where a point in this node's own space lies in the world.</summary>
    public Vector3 ToWorld(Vector3 point)
    {
        for (var node = this; node is not null; node = node.Parent)
            point = new Vector3(Vector2.TransformNormal(point.XY, node.basis), point.Z) + node.localPosition;
        return point;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var point = (Parent?.ToLocal(world) ?? world) - localPosition;
        return basis.IsIdentity || !Matrix3x2.Invert(basis, out var inverse)
            ? point
            : new Vector3(Vector2.TransformNormal(point.XY, inverse), point.Z);
    }

    void UpdateBasis()
    {
        basis = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localAngles.Z != 0)
            basis *= Matrix3x2.CreateRotation(float.DegreesToRadians(localAngles.Z));
        if (localAngles.X != 0 || localAngles.Y != 0)
            basis *= Matrix3x2.CreateScale(float.CosPi(localAngles.Y / 180), float.CosPi(localAngles.X / 180));
    }
}
