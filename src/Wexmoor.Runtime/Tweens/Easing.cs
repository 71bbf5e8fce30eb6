namespace Wexmoor.Runtime;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        // Each family is declared as In, Out, InOut; the last two are mirror images of the first.
        var variant = ((int)ease - 1) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t, Overshoot),
            1 => 1 - In(family, 1 - t, Overshoot),
            _ when t < 0.5f => In(family, 2 * t, Overshoot * 1.525f) / 2,
            _ => 1 - (In(family, 2 - (2 * t), Overshoot * 1.525f) / 2),
        };
    }

    static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        Ease.InElastic => -float.Exp2(10 * (t - 1)) * float.SinPi(((10 * t) - 10.75f) * 2 / 3),
        _ => 1 - OutBounce(1 - t),
    };

    static float OutBounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = (t * 2.75f) - centre;
        return (offset * offset) + floor;
    }
}
