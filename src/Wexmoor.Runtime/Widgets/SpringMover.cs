namespace Wexmoor.Runtime;

/// <summary>While enabled, glides its node to a local position; it disables itself on arrival.</summary>
public sealed class SpringMover : Component
{
    const float Arrived = 0.1f;
    const float Strength = 9;

    public Vector3 Target { get; set; }

    public void GlideTo(Vector3 target) => (Target, Enabled) = (target, true);

    protected override void OnUpdate()
    {
        Node.LocalPosition = Vector3.Lerp(Target, Node.LocalPosition, MathF.Exp(-Strength * Time.Delta));
        if (Vector3.Distance(Node.LocalPosition, Target) < Arrived)
            (Node.LocalPosition, Enabled) = (Target, false);
    }
}
