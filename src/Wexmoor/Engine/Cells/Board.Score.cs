namespace Wexmoor.Engine;

// A burst and the layer hit that it causes show as one number.
public sealed partial class Board
{
    bool ScoreShowing, m_ItemScoreDelay, m_PanelScoreDelay;
    int m_BrustScore;

    /// <summary>Shows the cell's points once none are pending. Points that come while it waits join the same text.</summary>
    public void ShowSore_Init(Board db, ColorType color)
    {
        if (!ScoreShowing)
            StartRoutine(Co_ShowScore(db, color));
    }

    IEnumerator<Wait> Co_ShowScore(Board db, ColorType color)
    {
        ScoreShowing = true;
        while (m_ItemScoreDelay || m_PanelScoreDelay)
            yield return Wait.NextFrame;
        if (m_BrustScore > 0)
            MatchMgr.ScoreTextShow(m_BrustScore, db, color);
        ResetScore();
    }

    void ResetScore() => (m_BrustScore, ScoreShowing, m_ItemScoreDelay, m_PanelScoreDelay) = (0, false, false, false);
}
