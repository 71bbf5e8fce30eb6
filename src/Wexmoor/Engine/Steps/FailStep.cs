namespace Wexmoor.Engine;

/// <summary>Fails the stage, once: a late burst may bring the turn here a second time.</summary>
public sealed class FailStep : BaseStep
{
    public override void Step_Play()
    {
        if (MatchMgr.m_MatchState != MatchState.GameFail)
            MatchMgr.SetMatchState(MatchState.GameFail);
    }
}
