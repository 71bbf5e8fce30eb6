namespace Wexmoor.Meta;

/// <summary>A smooth curve through points in its node's space, which can be travelled at an even speed.</summary>
public sealed class MotionPath : Component
{
    /// <summary>How finely each span between two points is measured.</summary>
    public int samples = 10;
    public Vector3[] controlPoints;

    /// <summary>From the share of the length travelled to the curve's parameter.</summary>
    Curve uvLUT = null!;

    /// <summary>From the curve's parameter to the direction of travel.</summary>
    Curve xLUT = null!, yLUT = null!, zLUT = null!;

    public MotionPath(params Vector3[] points)
    {
        controlPoints = points.Length >= 2 ? points : [new(0, 0, -5), new(0, 0, 5)];
        Rebuild();
    }

    /// <summary>Whether it ends where it begins.</summary>
    public bool looping { get; private set; }

    /// <summary>In the node's own units.</summary>
    public float length { get; private set; }

    /// <summary>The point of the world at a share of the path's length.</summary>
    public Vector3 PointOnNormalizedPath(float uv) => Node.ToWorld(CatmullRom.PointOnPath(controlPoints, uvLUT.Evaluate(uv)));

    /// <summary>The direction of travel in the world at a share of the path's length.</summary>
    public Vector3 NormalOnNormalizedPath(float uv)
    {
        var t = uvLUT.Evaluate(uv);
        return Node.ToWorld(new Vector3(xLUT.Evaluate(t), yLUT.Evaluate(t), zLUT.Evaluate(t))) - Node.ToWorld(Vector3.Zero);
    }

    /// <summary>Measures the path anew, after its points have changed.</summary>
    public void Rebuild()
    {
        samples = Math.Max(samples, 2);
        length = CatmullRom.PathLength(controlPoints);
        looping = controlPoints[0] == controlPoints[^1];
        uvLUT = new Curve(0);

        var steps = (controlPoints.Length - 1) * samples;
        var headings = new List<(float Time, Vector3 Direction)>();
        var (previous, travelled) = (controlPoints[0], 0f);
        for (var step = 1f; step < steps; step++)
        {
            var point = CatmullRom.PointOnPath(controlPoints, step / steps);
            travelled += Vector3.Distance(previous, point);
            uvLUT.To(step / steps, travelled / length);
            headings.Add((step / steps, (point - previous).Normalized));
            previous = point;
        }
        uvLUT.To(1, 1);

        if (looping)
        {
            var throughJoint = (controlPoints[^1] - previous).Normalized;
            headings = [(0, throughJoint), .. headings, (1, throughJoint)];
        }
        (xLUT, yLUT, zLUT) = (Axis(0), Axis(1), Axis(2));

        Curve Axis(int axis) => headings.Skip(1).Aggregate(
            new Curve(headings[0].Direction[axis], headings[0].Time), (curve, key) => curve.To(key.Direction[axis], key.Time));
    }
}
