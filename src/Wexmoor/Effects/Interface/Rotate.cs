namespace Wexmoor.Effects;

/// <summary>Keeps its node turning.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed = 1;

    protected override void OnUpdate() => Node.Angle = (Node.Angle + (Speed * Time.Delta)) % 360;
}
