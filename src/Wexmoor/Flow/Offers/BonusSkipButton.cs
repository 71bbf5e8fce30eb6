namespace Wexmoor.Flow;

/// <summary>The motion of the button that skips the bonus time: it bounces in from the right and then pulses.</summary>
public sealed class BonusSkipButton : Component
{
    const float Seconds = 0.7f;
    const float PulseScale = 0.95f;

    static readonly Vector3 Parked = new(411, 650, 0), InPlace = new(245, 650, 0);

    static readonly (float Time, float Value)[] Bounce =
        [(0, 0), (0.2f, 1.05f), (0.34f, 0.85f), (0.48f, 1.03f), (0.67f, 0.92f), (0.82f, 1.01f), (0.91f, 0.98f), (1, 1)];

    public void SkipButtonScale() => Node.TweenScale(new Vector3(PulseScale, PulseScale, 1), Seconds).Ease(Ease.Linear).Loop(yoyo: true);

    protected override void OnEnable()
    {
        Node.LocalPosition = Parked;
        Node.TweenValue(() => 0, time => Node.LocalPosition = Vector3.Lerp(Parked, InPlace, BounceAt(time)), 1, Seconds)
            .Ease(Ease.Linear)
            .OnComplete(SkipButtonScale);
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        (Node.LocalPosition, Node.Scale) = (Parked, 1);
    }

    /// <summary>A cubic Hermite curve through the keys, with a slope of 1 at each.</summary>
    static float BounceAt(float time)
    {
        var next = 1;
        while (next < Bounce.Length - 1 && Bounce[next].Time < time)
            next++;
        var (from, to) = (Bounce[next - 1], Bounce[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * t * (1 - t) * (1 - (2 * t)));
    }
}
