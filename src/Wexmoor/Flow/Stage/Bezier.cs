namespace Wexmoor.Flow;

public static class Bezier
{
    /// <summary>The point at <paramref name="t"/> of the curve that bends towards <paramref name="control"/>.</summary>
    public static Vector3 Bezier2(Vector3 first, Vector3 control, Vector3 last, float t) =>
        ((1 - t) * (1 - t) * first) + (2 * t * (1 - t) * control) + (t * t * last);
}
