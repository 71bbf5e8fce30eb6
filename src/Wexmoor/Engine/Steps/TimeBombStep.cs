namespace Wexmoor.Engine;

/// <summary>The first of the steps that follow a player's move: it notes a time bomb that has run out.</summary>
public sealed class TimeBombStep : BaseStep
{
    public override void Step_Play()
    {
        if (SpecialItmeStep_Before())
            return;
        if (MatchMgr.m_ListBoard.Find(cell => cell.m_Item is TimeBombItem { m_TimeBombCnt: < 1 })?.m_Item is TimeBombItem expired)
            (MissionMgr.IsTimeBombOver, MissionMgr.TimeBombOver) = (true, expired);
        MoveOn();
    }
}
