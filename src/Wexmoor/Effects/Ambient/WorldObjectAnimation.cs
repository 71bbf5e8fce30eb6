namespace Wexmoor.Effects;

/// <summary>Brings a small thing on the map to life: one cycle when it is asked, or cycle after cycle while it is shown.</summary>
public abstract class WorldObjectAnimation : Component
{
    /// <summary>Keeps <see cref="SetLoop"/> from making it loop.</summary>
    public bool IsCantLoop;
    public bool IsLoop;

    bool m_IsPlay;

    protected WorldObjectAnimation() => Asked = Wait.Until(() => m_IsPlay);

    public virtual bool IsPlay => m_IsPlay;

    /// <summary>What a timeline waits for before each cycle. While it loops, this is no wait at all.</summary>
    protected Wait Asked { get; }

    /// <summary>Starts a cycle, or the loop, unless one is running or the object is hidden.</summary>
    public virtual void Actor() => m_IsPlay |= IsRunning;

    public void SetLoop(bool isLoop)
    {
        if (!IsCantLoop)
            IsLoop = isLoop;
    }

    public bool Active() => Enabled;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    /// <summary>One endless routine for as long as the object is shown, which plays a cycle each time it is <see cref="Asked"/>.</summary>
    protected abstract IEnumerator<Wait> Timeline();

    protected void EndCycle() => m_IsPlay = IsLoop;

    protected override void OnStart() => StartLoop();

    protected override void OnEnable()
    {
        StartLoop();
        StartRoutine(Timeline());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        m_IsPlay = false;
    }

    void StartLoop()
    {
        if (IsLoop)
            Actor();
    }
}
