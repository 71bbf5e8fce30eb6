namespace Wexmoor.Flow;

// What is reported to the games service. Nothing is, and nothing moves on, while the player is signed out.
public sealed partial class GameManager
{
    public const int ScoreBoard = 0;
    public const int StageBoard = 2;
    public const int StarBoard = 3;

    const int NoAchievementLeft = -1;

    /// <summary>The value that earns the next achievement of each type.</summary>
    public int AcvNextStage, AcvNextStar, AcvNextCombo, AcvNextScore;

    /// <summary>The threshold at a position among the achievements of one type; -1 when they are used up.</summary>
    public int GPGS_AchievemenetNextValue(AchievementType type, int position) =>
        Tables.m_achivement.Where(row => row.type == type).ElementAtOrDefault(position)?.value
        ?? NoAchievementLeft;

    /// <summary>Sets the four thresholds from the stored positions.</summary>
    public void RefreshAchievementThresholds()
    {
        AcvNextStage = GPGS_AchievemenetNextValue(AchievementType.Stage, m_GameData.AcvStageIndex);
        AcvNextStar = GPGS_AchievemenetNextValue(AchievementType.Star, m_GameData.AcvStarIndex);
        AcvNextCombo = GPGS_AchievemenetNextValue(AchievementType.Combo, m_GameData.AcvComboIndex);
        AcvNextScore = GPGS_AchievemenetNextValue(AchievementType.Score, m_GameData.AcvScoreIndex);
    }

    /// <summary>Reports one achievement at most, however many thresholds the value has passed.</summary>
    public void GPGS_AchivenmentCompare(AchievementType type, int current_value)
    {
        var threshold = type switch
        {
            AchievementType.Stage => AcvNextStage,
            AchievementType.Star => AcvNextStar,
            AchievementType.Combo => AcvNextCombo,
            _ => AcvNextScore,
        };
        if (m_GameData.LoginChk && threshold != NoAchievementLeft && current_value >= threshold)
            GPGS_AchivementUpdate(type);
    }

    public void GPGS_AchivementUpdate(AchievementType type)
    {
        ref var cursor = ref AchievementCursor(type);
        var position = cursor;
        m_GameData.Set(ref cursor, position + 1);
        RefreshAchievementThresholds();
        GPGS_Manager.Instance.ReportProgress(GPGSIds.Achievement(type, position), IGamesService.Unlocked);
    }

    ref int AchievementCursor(AchievementType type)
    {
        switch (type)
        {
            case AchievementType.Stage: return ref m_GameData.AcvStageIndex;
            case AchievementType.Star: return ref m_GameData.AcvStarIndex;
            case AchievementType.Combo: return ref m_GameData.AcvComboIndex;
            default: return ref m_GameData.AcvScoreIndex;
        }
    }

    public void GPGS_LeaderBoardUpdate(int board, int value)
    {
        if (!m_GameData.LoginChk)
            return;

        switch (board)
        {
            case ScoreBoard:
                m_GameData.Set(ref m_GameData.MyBestScore, value);
                GPGS_Manager.Instance.ReportScore(GPGSIds.leaderboard_high_score, value);
                break;
            case StageBoard:
                GPGS_Manager.Instance.ReportScore(GPGSIds.leaderboard_best_stage, value);
                break;
            case StarBoard:
                GPGS_Manager.Instance.ReportScore(GPGSIds.leaderboard_star_collect, value);
                break;
        }
    }
}
