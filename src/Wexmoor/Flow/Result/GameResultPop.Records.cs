namespace Wexmoor.Flow;

// What a clear pays, stores and reports.
public sealed partial class GameResultPop
{
    /// <summary>The row of the price table that holds the first star's gold; the other two follow it.</summary>
    const int FirstStarRow = 7;

    static readonly int[] RatingFrontiers = [24, 49, 99];

    /// <summary>What each star pays in this play: nothing if it was earned before.</summary>
    readonly int[] rewardstarlist = new int[GameData.MaxStars];

    int nowscore, starcnt, totalrewardgold;

    /// <summary>The stage's record before this play.</summary>
    int bestscore, beforestarcnt;

    int bestStarCnt => Math.Max(starcnt, beforestarcnt);

    void RecordPlay(int stage)
    {
        nowscore = Match.GameScore;
        starcnt = Match.ClearStars;
        Progress.SSD_Update(stage, record =>
        {
            (bestscore, beforestarcnt) = (record.BestScore, record.BestStartCnt);
            (record.BestScore, record.BestStartCnt) = (Math.Max(bestscore, nowscore), bestStarCnt);
        });
        Progress.SetBestStarCount(stage, bestStarCnt, StageList.CurrentStage);
        if (Progress.MyBestScore < nowscore)
            Game.GPGS_LeaderBoardUpdate(GameManager.ScoreBoard, nowscore);
    }

    /// <summary>Pays for the stars that are earned for the first time, and the bonus of the player's truck.</summary>
    void rewardachive()
    {
        for (var star = 0; star < rewardstarlist.Length; star++)
            rewardstarlist[star] = star < beforestarcnt ? 0 : Tables.m_buyprice[FirstStarRow + star].buyprice;
        totalrewardgold = rewardstarlist.Take(starcnt).Sum();
        Progress.AddGold(totalrewardgold + truckrewardgold);
        StageList.rewardstar = bestStarCnt;
        if (starcnt <= beforestarcnt)
            return;
        Progress.Set(ref Progress.MyStar, Progress.MyStar + starcnt - beforestarcnt);
        StageList.stagestarchange |= beforestarcnt > 0 || StageList.nowplaystage < StageList.TotalnowStage;
        Game.GPGS_AchivenmentCompare(AchievementType.Star, Progress.MyStar);
        Game.GPGS_LeaderBoardUpdate(GameManager.StarBoard, Progress.MyStar);
    }

    /// <summary>Stores the new frontier now, so that it outlives the app. The stage list follows when the result is left.</summary>
    static void NextStageSetting(int stage)
    {
        Game.newstageclear = StageList.nextplaychk = true;
        Game.GPGS_LeaderBoardUpdate(GameManager.StageBoard, stage);
        Game.GPGS_AchivenmentCompare(AchievementType.Stage, stage);
        Log.Info($"GameResultPop : {StageList.CurrentPart} {stage}");
        StageList.SaveFrontierPassed();
    }

    static bool HasGoldBox(int stage) =>
        Tables.m_GoldBoxStage.Exists(box => box.stage == stage) && StageList.GetStageClearState(stage - 1) != StageClearState.Completed;

    static void AskForRating()
    {
        if (Progress.RateRecodeChk || !RatingFrontiers.Contains(StageList.TotalnowStage))
            return;
        Game.m_ratepopchk = true;
        Popups.Open(Popups.Rate);
    }
}
