namespace Wexmoor.Effects;

/// <summary>
/// A tween of one property that can be sent off again and again. Scenery moves for as long as the map is open, and this way it
/// makes no garbage. When its node is hidden it arrives at once, so that nothing is left half turned.
/// </summary>
public sealed class Glide(Func<Vector3> read, Action<Vector3> write) : Component
{
    Vector3 from, to;
    Ease curve;
    float time, duration;
    bool moving;

    public Vector3 Value => read();

    public void To(Vector3 target, float seconds, Ease ease = Ease.OutQuad) =>
        (from, to, curve, time, duration, moving) = (read(), target, ease, 0, seconds, true);

    public void By(Vector3 offset, float seconds) => To(read() + offset, seconds);

    public void Stop() => moving = false;

    protected override void OnDisable()
    {
        if (moving)
            write(to);
        Stop();
    }

    protected override void OnAnimate()
    {
        if (!moving)
            return;
        time += Time.Delta;
        moving = time + (Time.Delta / 2) < duration;
        write(moving ? Vector3.Lerp(from, to, curve.At(time / duration)) : to);
    }
}
