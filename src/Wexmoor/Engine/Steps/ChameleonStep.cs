namespace Wexmoor.Engine;

/// <summary>Gives every chameleon another colour.</summary>
public sealed class ChameleonStep : AnimatedStep
{
    /// <summary>The first frame is the look that the block has already.</summary>
    const int SkippedFrames = 1;

    const float Beat = 0.05f;

    /// <summary>The colour changes under way.</summary>
    public int AnimCnt => Running;

    public override void Step_Play()
    {
        if (ChameleonItem.m_Count == 0)
        {
            MoveOn();
            return;
        }
        foreach (var cell in MatchMgr.m_ListBoard)
        {
            if (cell.m_Item is ChameleonItem chameleon)
                ChameleonAbility(cell, chameleon, Begin("colour change"));
        }
    }

    static void ChameleonAbility(Board cell, ChameleonItem chameleon, Hold change)
    {
        chameleon.Animation_Change(SkippedFrames);
        cell.Sequence()
            .Interval(chameleon.GetAnimTime(SkippedFrames) + Beat)
            .Append(chameleon.SetColorRandomOther)
            .Interval(Beat)
            .Append(() => cell.m_MatchingCheck = true)
            .Holding(change);
    }
}
