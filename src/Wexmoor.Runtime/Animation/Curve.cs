namespace Wexmoor.Runtime;

/// <summary>A value over time, through keys added in order. It holds its first and last value outside them.</summary>
public sealed class Curve(float start, float startTime = 0)
{
    readonly List<(float Time, float Value, Ease Ease)> keys = [(startTime, start, Ease.Linear)];

    /// <summary>Reaches <paramref name="value"/> at the time <paramref name="at"/>, coming from the key before.</summary>
    public Curve To(float value, float at, Ease ease = Ease.Linear)
    {
        keys.Add((at, value, ease));
        return this;
    }

    /// <summary>Keeps the last value up to the time <paramref name="until"/>.</summary>
    public Curve Hold(float until) => To(keys[^1].Value, until);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + ((to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
