/*
 * Bursts, scores and reports a plain block, with its flags deciding which effects and points it
 * gives.
 */
namespace Wexmoor.Blocks;

/// <summary>The plain block of one of the six colours.</summary>
public sealed class NormalItem : Item
{
    /// <summary>
    /// With a DestoryScore of 60 and a combo count of 3 this gives 180, without combo 60, and 0
    /// once m_BrustScore is off.
    /// </summary>
    public override int GetDestoryScore(bool combo) => !m_BrustScore ? 0 : combo ? DestoryScore * m_MatchMgr.ComboCnt : DestoryScore;

    public override void Brust(Action Complete, ItemType type)
    {
        if (m_SkipBust)
            return;
        if (m_BrustEffect)
        {
            m_EffectMgr.PieceEffect(CellPosition, m_Color);
            FlashIfShot(type, m_Color);
        }
        PlayBurstSound();
        Complete();
    }

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        base.CombineBrust(combinetype, Complete);
        Complete();
    }

    public override void MissionApply()
    {
        // The cast needs MissionKind to give each colour the same number as ColorType.
        if (m_Color != ColorType.None)
            Report(MissionType.OrderN, (MissionKind)m_Color);
    }
}
