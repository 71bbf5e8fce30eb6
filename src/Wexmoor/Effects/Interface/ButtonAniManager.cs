namespace Wexmoor.Effects;

/// <summary>Steers the animator of a button that idles, appears or calls for attention.</summary>
public sealed class ButtonAniManager : Component
{
    /// <summary>The animator's flags.</summary>
    public const string Press = "BUTTON_PRESS", Idle = "IDLE_ANI", Display = "BUTTON_DISPLAY", Pop = "BUTTON_POP";

    public bool default_ani, button_diplay;

    /// <summary>Calls for attention until the special missions have been introduced.</summary>
    public bool button_pop;

    public void Init()
    {
        Set(Press, false);
        if (default_ani)
            Set(Idle, true);
        if (button_diplay)
            Set(Display, true);
        if (button_pop && Game is { } game)
            Set(game.m_specialPopchk ? Idle : Pop, true);
    }

    public void SetPressAni() => Set(Press, true);

    public void SetPressAniEnd() => Set(Press, false);

    public void ButtonDisplayEnd() => Set(Display, false);

    public void EndButtonPop()
    {
        Set(Pop, false);
        (default_ani, button_pop) = (true, false);
        Init();
    }

    protected override void OnEnable() => Init();

    void Set(string flag, bool value) => Node.Find<Animator>()?.SetFlag(flag, value);
}
