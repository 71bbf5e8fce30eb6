namespace Wexmoor.Engine;

/// <summary>Decides how the turn ends.</summary>
public sealed class MissionStep : BaseStep
{
    public override void Step_Play()
    {
        // Cleared first, so a cascade started from here comes back without giving the obstacles a
        // second turn.
        isItemStep = false;
        // Marked cells are matched before anything is judged, and a cleared mission is tested
        // before the failures, so a last move can still win.
        if (MatchMgr.m_ListBoard.Exists(static cell => cell.m_MatchingCheck))
            MatchMgr.SetStep(StepType.Matching);
        else if (MissionMgr.CheckMissionClear())
            MatchMgr.SetStep(StepType.Clear);
        else if (MissionMgr.IsTimeBombOver)
            Fail(FailType.TimeBombOver);
        else if (MissionMgr.CSD.limit_Move <= 0)
            Fail(FailType.Limit_Move);
        else
            MatchMgr.SetStep(StepType.Wait);
    }

    void Fail(FailType reason)
    {
        MissionMgr.m_FailType = reason;
        MissionMgr.StartRoutine(MissionMgr.Co_MissionFailAnimation(() => MatchMgr.SetStep(StepType.Fail)));
    }
}
