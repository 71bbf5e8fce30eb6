namespace Wexmoor.Meta;

/// <summary>The looks of a free-coin button, which the map, the shop and <see cref="FreeCoinMovie"/> share.</summary>
/// <param name="button">Carries the animator with the two flags.</param>
public readonly struct FreeCoinLook(ISceneObject button, ISceneObject glow, ISceneObject timer)
{
    public const string ReadyFlag = "IDLE_ANI";
    public const string RestingFlag = "IDLE_STOP";

    /// <summary>The look that suits the video and the cool-down as they are now.</summary>
    public void Refresh()
    {
        var coolingDown = TimeManager.Instance.freecoinchk;
        Beckon(AdManager.Instance.IsAdReady && !coolingDown);
        timer.Node.Active = coolingDown;
    }

    /// <summary>A video has been watched: the cool-down runs, and the button rests under its timer.</summary>
    public void BeginCoolDown()
    {
        TimeManager.Instance.freecoinchk = true;
        Refresh();
    }

    public void ShowReady()
    {
        Beckon(true);
        timer.Node.Active = false;
    }

    void Beckon(bool on)
    {
        var animator = button.Node.Get<Animator>();
        animator.SetFlag(ReadyFlag, on);
        animator.SetFlag(RestingFlag, !on);
        glow.Node.Active = on;
    }
}
