namespace Wexmoor.Meta;

/// <summary>Moves its node along a <see cref="MotionPath"/>. A picture that faces right is turned round while it travels left.</summary>
public sealed class FollowMotionPath : Component
{
    public MotionPath? motionPath;

    /// <summary>A share of the path's length.</summary>
    public float startPosition;

    /// <summary>The path's units per second; negative runs backwards.</summary>
    public float speed;

    /// <summary>Whether it goes round again instead of stopping at the end.</summary>
    public bool loop;

    /// <summary>Where it is now, as a share of the path's length.</summary>
    public float uv;

    /// <summary>The way it faces in the world.</summary>
    public Vector3 Forward { get; private set; }

    protected override void OnStart()
    {
        uv = startPosition;
        Enabled = motionPath is not null;
    }

    protected override void OnPhysicsStep()
    {
        if (motionPath is null)
            return;

        uv += speed / motionPath.length * Time.PhysicsStep;
        if (loop)
            uv = (uv < 0 ? uv + 1 : uv) % 1;
        else if (uv > 1)
            Enabled = false;

        Node.Position = motionPath.PointOnNormalizedPath(uv);
        Forward = motionPath.NormalOnNormalizedPath(uv) * (speed > 0 ? 1 : -1);
        Node.LocalAngles = Node.LocalAngles with { Y = Forward.X < 0 ? 180 : 0 };
    }
}
