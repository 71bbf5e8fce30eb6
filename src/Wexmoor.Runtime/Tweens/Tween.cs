namespace Wexmoor.Runtime;

/// <summary>
/// A change over time. It plays from the moment it is made unless it is put into a <see cref="Sequence"/>, and goes on
/// while its target is inactive; only <see cref="Kill"/> or the target's destruction ends it early.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    Action? onComplete;
    List<Hold>? holds;
    float delay;
    int loops = 1;
    bool yoyo;
    double played = -1;

    private protected Tween(ISceneObject target, float duration)
    {
        (Target, Duration) = (target, duration);
        World.Tweens.Add(this);
    }

    public ISceneObject Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; } = true;

    internal bool IsNested { get; set; }

    internal double Elapsed { get; set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + (Duration * loops);

    private protected Ease Curve { get; private set; } = Runtime.Ease.OutQuad;

    /// <summary>Kills every tween whose target is <paramref name="root"/> or lies below it.</summary>
    public static void KillWithin(Node root) => World.Tweens.KillWithin(root);

    /// <summary>Replaces the default, out-quad. A sequence takes no ease of its own.</summary>
    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Loop(int count = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Closes <paramref name="hold"/> after its completion, or when it is killed, which skips the completion.</summary>
    public Tween Holding(Hold hold)
    {
        (holds ??= []).Add(hold);
        return this;
    }

    /// <summary>Stops where it is, without completing. The holds that it has close, and so do those of a sequence's tweens.</summary>
    public void Kill()
    {
        IsPlaying = false;
        KillWithin();
        Release();
    }

    private protected virtual void KillWithin() { }

    void Release()
    {
        if (holds is null)
            return;
        var closing = holds;
        holds = null;
        closing.ForEach(static hold => hold.Close());
    }

    /// <summary>Moves to <paramref name="time"/> since its start, passing through every loop's end on the way.</summary>
    internal void Seek(double time)
    {
        if (time < delay - Time.Tolerance && played < 0)
            return;

        var finished = time >= TotalDuration - Time.Tolerance;
        var now = Math.Max(time - delay, 0);
        var lastLoop = finished ? loops - 1 : LoopAt(now);
        for (var loop = LoopAt(played); loop < lastLoop && IsPlaying; loop++)
        {
            Show(Oriented(loop, Duration));
            if (!yoyo)
                Rewind();
        }
        played = now;
        if (IsPlaying)
            Show(Oriented(lastLoop, finished ? Duration : (float)(now - ((double)lastLoop * Duration))));

        if (!finished || !IsPlaying)
            return;
        IsPlaying = IsNested;
        try
        {
            onComplete?.Invoke();
        }
        finally
        {
            Release();
        }
    }

    /// <summary>Prepares a nested tween to be played again by its sequence.</summary>
    internal void Restart()
    {
        played = -1;
        Rewind();
    }

    /// <summary>Shows the state at <paramref name="time"/> within one loop.</summary>
    private protected abstract void Show(float time);

    private protected virtual void Rewind() { }

    int LoopAt(double time)
    {
        var loop = time <= 0 || Duration <= 0 ? 0 : (int)(time / Duration);
        return loops == Forever ? loop : Math.Min(loop, loops - 1);
    }

    float Oriented(int loop, float time) => yoyo && loop % 2 == 1 ? Duration - time : time;
}
