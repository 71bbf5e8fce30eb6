/*
 * Ends a play when SetMatchState enters GameClear or GameFail, and reports the stage's events. A
 * clear opens its popup, zeroes the stage's fail count in Progress and runs Analytics_GameEnd. A
 * fail opens game over or a continue offer, then raises two counters. Events go out through Report
 * and ReportFigure, which attach m_StageIndex, so StartGame must have set it first.
 */
namespace Wexmoor.Engine;

// The clear and the fail, and what is recorded and reported of a play.
public sealed partial class MatchManager
{
    const float MusicFadeSeconds = 0.5f;

    /// <summary>The stage whose clear is reported as the end of the opening.</summary>
    const int MilestoneStage = 10;

    /// <summary>How often this play has been failed.</summary>
    public int CountineFail;

    /// <summary>Counts a fail of the stage, or forgets its fails after a clear.</summary>
    public void StageFailCount(bool isfail) =>
        Progress.SSD_Update(m_StageIndex, record => record.FailCount = isfail ? record.FailCount + 1 : 0);

    public bool isFailedStage() => Progress.SSD_GetData(m_StageIndex).FailCount > 0;

    public void Analytics_GameEnd(bool isClear)
    {
        Progress.SSD_TotalPlayCnt_Plus(m_StageIndex);
        ReportBehavior("play");
        if (isClear)
        {
            // The raised total comes back from the call, so 1 means that this very clear is the
            // stage's first.
            ReportClear(isFirst: Progress.SSD_TotalClearCnt_Plus(m_StageIndex) == 1);
        }
        else
        {
            Progress.SSD_TotalFailCnt_Plus(m_StageIndex);
            ReportBehavior("fail");
        }
        // A play without boosters sums to 0 and sends no figure.
        if (m_UIMgr.CashUseCnt.Sum() is > 0 and var boosters)
            ReportFigure(FB_EVENT_PARAM_NAME.useitem, boosters);
    }

    /// <summary>
    /// The limit counts down during play, so this reports the moves left when bonus time begins.
    /// </summary>
    public void Anlytics_BonusTime() => ReportFigure(FB_EVENT_PARAM_NAME.move, m_CSD.limit_Move);

    void EnterGameClear()
    {
        m_UIMgr.setDisibleSkipButton();
        SoundManager.Instance.StopBGM(true, MusicFadeSeconds);
        Popups.Open(Popups.StageClear);
        StageFailCount(false);
        Analytics_GameEnd(true);
    }

    void EnterGameFail()
    {
        switch (Missions.m_FailType)
        {
            case FailType.ShufflingOver:
                Popups.Open(Popups.GameOver);
                break;
            case FailType.TimeBombOver:
                OfferContinue(ContinueTypes.TimeBomb);
                break;
            case FailType.Limit_Move:
                // The offer grows with each fail of this play, 0, 1, 2 and so on, until
                // RichestMoves caps it.
                OfferContinue(Math.Min(CountineFail, ContinueTypes.RichestMoves));
                break;
        }
        // Raised only after the offer has read it, hence the + 1 in OfferContinue: the first fail
        // gives type 0 and failCnt 1. VariableInit zeroes it for each play, while FailCount lasts
        // until a clear.
        CountineFail++;
        StageFailCount(true);
    }

    void OfferContinue(int continueType)
    {
        var offer = Popups.Get<GameContinuePop>(Popups.Continue);
        (offer.continueType, offer.failCnt) = (continueType, CountineFail + 1);
        Popups.Open(Popups.Continue);
    }

    void Analytics_GameStart()
    {
        ReportBehavior("begin");
        // Sent at every start until the first clear, whereas its counterpart "clear" goes out
        // once.
        if (Progress.SSD_GetData(m_StageIndex).TotalClearCnt == 0)
            Report(FB_EVENT_NAME.STAGE_LEVEL, FirebaseManager.UserKind, "load");
    }

    void ReportClear(bool isFirst)
    {
        ReportBehavior("clear");
        ReportFigure(FB_EVENT_PARAM_NAME.score, GameScore);
        ReportFigure(FB_EVENT_PARAM_NAME.star, ClearStars);
        if (isFirst)
        {
            ReportBehavior("clearcount");
            Report(FB_EVENT_NAME.STAGE_LEVEL, FirebaseManager.UserKind, "clear");
        }
        if (m_StageIndex == MilestoneStage)
            Report(FB_EVENT_NAME.STAGE_10_CLEAR, FB_EVENT_PARAM_NAME.user, "check");
    }

    void ReportBehavior(string behavior) => Report(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.behavior, behavior);

    void Report(FB_EVENT_NAME name, FB_EVENT_PARAM_NAME parameter, string value) =>
        FirebaseManager.Instance.logEvent(name, parameter, value, m_StageIndex);

    void ReportFigure(FB_EVENT_PARAM_NAME parameter, int value) =>
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.STAGE, parameter, value, m_StageIndex);
}
