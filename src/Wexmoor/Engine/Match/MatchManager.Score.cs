namespace Wexmoor.Engine;

// The score, and the combo: the number of match waves in one cascade.
public sealed partial class MatchManager
{
    /// <summary>A blaster in a match goes off this much after the other blocks.</summary>
    const float BlasterDelay = 0.1f;

    /// <summary>The count that three waves leave.</summary>
    const int NotableCombo = 4;

    /// <summary>With two colours a cascade may never end, so each time it has run this many waves another colour comes in.</summary>
    const int RunawayCombo = 200;

    public int GameScore;

    /// <summary>1 at rest.</summary>
    public int ComboCnt = 1;

    /// <summary>The stars that a clear with the present score earns. The first needs no score.</summary>
    public int ClearStars => 1 + (GameScore >= m_CSD.scoreStar2 ? 1 : 0) + (GameScore >= m_CSD.scoreStar3 ? 1 : 0);

    /// <summary>Bursts those of the cells that the match search has flagged.</summary>
    public void MatchBrust(List<Board> boards)
    {
        foreach (var cell in boards)
        {
            if (!cell.m_isMatchBrust)
                continue;
            cell.m_isMatchBrust = false;
            var delay = cell.m_Item is LineXItem or LineYItem or LineCItem ? BlasterDelay : 0;
            cell.Brust(rangebrust: false, delay, sound: false, comboscore: true, ItemType.None);
        }
    }

    /// <summary>Adds points, and floats them above the cell if one is given.</summary>
    public void ScoreTextShow(int score, Board? board, ColorType color)
    {
        Missions.MissionApply(null, MissionType.Score, MissionKind.Score, score);
        GameScore += score;
        if (board is not null)
            m_UIMgr.ScoreText(score, board.GetBoardPos(), color);
        m_UIMgr.ScoreUpdate(GameScore, false);
    }

    public void ComboPlus(bool sound)
    {
        if (sound)
            Sound.Play(Sounds.Combo(ComboCnt));
        if (m_MatchState == MatchState.Playing)
            ComboCnt++;
        if (m_MatchState == MatchState.BonusTime || ComboCnt % RunawayCombo == 0)
            AddAppearColor();
    }

    /// <summary>Ends the combo of a cascade that has settled.</summary>
    public void ComboText()
    {
        if (m_MatchState != MatchState.Playing)
            return;
        if (ComboCnt >= NotableCombo)
        {
            m_UIMgr.ComboText(ComboCnt);
            m_GameMgr.GPGS_AchivenmentCompare(AchievementType.Combo, ComboCnt);
        }
        ComboCnt = 1;
    }
}
