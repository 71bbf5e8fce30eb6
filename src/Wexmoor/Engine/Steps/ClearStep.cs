namespace Wexmoor.Engine;

/// <summary>Starts the bonus time, whose own cascades end here again.</summary>
public sealed class ClearStep : BaseStep
{
    public override void Step_Play()
    {
        if (MatchMgr.m_MatchState == MatchState.Playing)
            MatchMgr.SetMatchState(MatchState.BonusTime);
    }
}
