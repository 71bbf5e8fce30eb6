/*
 * Offsets the node at random each frame for 1.2 seconds, measured from the local position recorded
 * at creation, then puts it back there.
 */
namespace Wexmoor.Effects;

/// <summary>Jitters its node for a moment each time it is shown.</summary>
public sealed class Shake : Component
{
    const float Seconds = 1.2f;
    const float Power = 2;

    Vector3 obj_pos;

    protected override void OnCreate() => obj_pos = Node.LocalPosition;

    protected override void OnEnable() => StartRoutine(Jitter());

    IEnumerator<Wait> Jitter()
    {
        for (var delta = Time.Delta; delta <= Seconds; delta += Time.Delta)
        {
            Node.LocalPosition = obj_pos + new Vector3(Offset(), Offset(), 0);
            yield return Wait.NextFrame;
        }
        Node.LocalPosition = obj_pos;
    }

    /// <summary>
    /// Sign and size are drawn separately, so each axis is displaced by 1 to 2 units either way and
    /// never rests near zero.
    /// </summary>
    static float Offset() => (Rng.Looks.Range(0, 2) == 0 ? 1 : -1) * Rng.Looks.Range(1, Power);
}
