namespace Wexmoor.Runtime;

/// <summary>
/// A state machine of clips, steered by flags. Each time it is shown it begins in its first state, and when it is hidden
/// its flags are cleared.
/// </summary>
public sealed class Animator : Component
{
    readonly List<(string Name, Clip Clip, string? Next)> states = [];
    readonly List<(string Flag, bool Value, string From, string To)> transitions = [];
    readonly HashSet<string> flags = [];
    int current;
    int nextEvent;
    int plays;
    bool resting;

    public float Speed { get; set; } = 1;

    public string StateName => states[current].Name;

    public float StateLength => states[current].Clip.Length;

    public float StateTime { get; private set; }

    /// <summary>False once it holds the last pose of a state that nothing follows.</summary>
    public bool IsPlaying => !resting;

    /// <summary>Adds a state. When its clip ends, <paramref name="then"/> follows; without one the last pose is held.</summary>
    public Animator State(string name, Clip clip, string? then = null)
    {
        states.Add((name, clip, then));
        return this;
    }

    /// <summary>Goes from any of the states <paramref name="from"/> to another as soon as the flag has the value.</summary>
    public Animator When(string flag, bool value, string to, params ReadOnlySpan<string> from)
    {
        foreach (var state in from)
            transitions.Add((flag, value, state, to));
        return this;
    }

    public bool GetFlag(string flag) => flags.Contains(flag);

    public void SetFlag(string flag, bool value)
    {
        if (value)
            flags.Add(flag);
        else
            flags.Remove(flag);
    }

    /// <summary>Plays a state from its start, also when it is the current one.</summary>
    public void Play(string state)
    {
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name != state)
                continue;
            (current, StateTime, nextEvent, resting) = (i, 0, 0, false);
            plays++;
            states[i].Clip.Show(0);
            return;
        }
        Faults.Missing($"animator state on {Node}", state);
    }

    protected override void OnEnable() => Play(states[0].Name);

    protected override void OnDisable() => flags.Clear();

    protected override void OnAnimate()
    {
        FollowFlags();
        if (resting)
            return;

        var (_, clip, next) = states[current];
        StateTime += Time.Delta * Speed;
        clip.Show(Math.Min(StateTime, clip.Length));
        if (!RaiseEvents(clip) || StateTime < clip.Length - Time.Tolerance)
            return;

        if (clip.Loops)
            (StateTime, nextEvent) = (StateTime - clip.Length, 0);
        else if (next is not null)
            Play(next);
        else
            resting = true;
    }

    void FollowFlags()
    {
        foreach (var (flag, value, from, to) in transitions)
        {
            if (from == StateName && GetFlag(flag) == value)
            {
                Play(to);
                return;
            }
        }
    }

    /// <returns>False when an event hid the animator or changed its state.</returns>
    bool RaiseEvents(Clip clip)
    {
        var play = plays;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= StateTime + Time.Tolerance)
        {
            clip.Events[nextEvent++].Action();
            if (play != plays || !IsRunning)
                return false;
        }
        return true;
    }
}
