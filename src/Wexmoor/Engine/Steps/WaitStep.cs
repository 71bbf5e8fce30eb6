namespace Wexmoor.Engine;

/// <summary>Waits for the player, with a hint and the gravity arrows now and then.</summary>
public sealed class WaitStep : BaseStep
{
    const float HintSeconds = 5;
    const float ArrowSeconds = 8;

    bool focuscheck;
    float hinttime, GravityShowTime;

    public override void Step_Init() => focuscheck = true;

    public override void Step_Play()
    {
        // A skipped bonus time parks the turn here, and turns a switch to any other step into another entry.
        if (MatchMgr.m_MatchState == MatchState.Playing && MatchMgr.ShufflingCheck())
            MatchMgr.SetStep(StepType.Shuffling);

        if (focuscheck)
        {
            focuscheck = false;
            MatchMgr.FocusShow();
            if (!TutorialManager.Instance.isTutorial)
                MatchMgr.ShowGravity();
        }
        hinttime = GravityShowTime = 0;
    }

    public override void Step_Process()
    {
        if (MatchMgr.m_MatchState != MatchState.Playing)
            return;
        if (!MatchMgr.m_IsFocus && Every(HintSeconds, ref hinttime))
            MatchMgr.HintOffer();
        if (Every(ArrowSeconds, ref GravityShowTime))
            MatchMgr.ShowGravity();
    }

    static bool Every(float seconds, ref float timer)
    {
        timer += Time.Delta;
        if (timer <= seconds)
            return false;
        timer = 0;
        return true;
    }
}
