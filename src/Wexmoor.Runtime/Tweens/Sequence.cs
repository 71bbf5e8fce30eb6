/*
 * Plays tweens and callbacks from a list kept in order of start time. Seek, in the base class,
 * calls Show with a time within one loop; Show compares it with the time last shown and walks the
 * entries forward or, on a yoyo's return, backward. Rewind readies the entries for another loop.
 */
namespace Wexmoor.Runtime;

/// <summary>Tweens and callbacks on one timeline. Give a tween its ease, delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween? Tween, Action? Callback)> entries = [];
    float shown = float.NegativeInfinity;
    float lastAppend;

    internal Sequence(ISceneObject owner) : base(owner, 0) { }

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppend = Duration, tween);

    public Sequence Append(Action callback) => Insert(lastAppend = Duration, callback);

    /// <summary>Plays <paramref name="tween"/> beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppend, tween);

    public Sequence Interval(float seconds)
    {
        // A Join after a gap starts where the gap does: with Duration 2, Interval(1) puts Join at
        // 2 and Append at 3.
        lastAppend = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        return Add(time, tween, null);
    }

    public Sequence Insert(float time, Action callback) => Add(time, null, callback);

    private protected override void Show(float time)
    {
        var before = shown;
        shown = time;
        if (time >= before)
            PlayForward(before, time);
        else
            PlayBackward(before, time);
    }

    private protected override void Rewind()
    {
        shown = float.NegativeInfinity;
        foreach (var entry in entries)
            entry.Tween?.Restart();
    }

    private protected override void KillWithin()
    {
        foreach (var entry in entries)
            entry.Tween?.Kill();
    }

    void PlayForward(float before, float time)
    {
        for (var i = 0; i < entries.Count && IsPlaying && entries[i].Start <= time + Time.Tolerance; i++)
        {
            var (start, tween, callback) = entries[i];
            // Skips what had ended by the time last shown. A callback has no length, so one at 1
            // runs once when time reaches 1; the initial negative infinity lets one at 0 run too.
            if (start + (tween?.TotalDuration ?? 0) <= before + Time.Tolerance)
                continue;
            callback?.Invoke();
            if (tween is { Target.Node.IsDestroyed: false })
                tween.Seek(time - start);
            else
                tween?.Kill();
        }
    }

    void PlayBackward(float before, float time)
    {
        // Goes latest first, so that of two tweens on one property the earlier writes last.
        // Callbacks do not run backwards.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i] is (var start, { } tween, _) && start < before && start + tween.TotalDuration > time + Time.Tolerance)
                tween.Seek(Math.Max(time - start, 0));
        }
    }

    Sequence Add(float time, Tween? tween, Action? callback)
    {
        var index = entries.Count;
        // Stops at an equal start, so ties play in the order they were added.
        while (index > 0 && entries[index - 1].Start > time)
            index--;
        entries.Insert(index, (time, tween, callback));
        Duration = Math.Max(Duration, time + (tween?.TotalDuration ?? 0));
        return this;
    }
}
