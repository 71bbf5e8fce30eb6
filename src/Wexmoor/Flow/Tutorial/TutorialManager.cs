namespace Wexmoor.Flow;

/// <summary>Runs a stage's tutorial page by page. It plays at every start of the stage; nothing about it is stored.</summary>
public sealed partial class TutorialManager : Component
{
    public List<TutorialInfo> List_TutoInfo = [];

    /// <summary>The pages of the running tutorial.</summary>
    public readonly List<TutorialInfo> List_CurrentInfo = [];

    /// <summary>The next page to show.</summary>
    public int CurrentInfoIndex;
    public TutorialInfo? CurrentInfo;

    /// <summary>Also true between two pages, while the board settles.</summary>
    public bool isTutorial;

    bool leaving;

    public TutorialManager() => Instance = this;

    public static TutorialManager Instance { get; private set; } = null!;

    static MatchManager MatchMgr => MatchManager.Instance;

    static bool StageIsWon => MatchMgr.m_StepType == StepType.Clear
        || MatchMgr.m_MatchState is MatchState.BonusTime or MatchState.BonusTimeSkip or MatchState.GameClear;

    public void Tutorial_Stage_Init()
    {
        CurrentInfoIndex = 0;
        JellyMon.firstFullJellyMon = true;
    }

    /// <summary>Runs the stage's pages within a range of numbers, and tells whether there are any.</summary>
    public bool Tutorial_Start(int stage, int start_page, int end_page)
    {
        Abandon();
        List_CurrentInfo.AddRange(
            List_TutoInfo.Where(page => page.m_Stage == stage && page.m_Page >= start_page && page.m_Page <= end_page));
        if (List_CurrentInfo.Count == 0)
        {
            showAdPresentPopup();
            return false;
        }
        Tutorial_Set(List_CurrentInfo);
        return true;
    }

    public TutorialInfo? GetTutorialInfo(int stage, int page) => List_TutoInfo.Find(info => info.m_Stage == stage && info.m_Page == page);

    /// <summary>Leaves the page on screen. The next one follows when the board is at rest.</summary>
    public void Tutorial_End()
    {
        if (isTutorial && !leaving)
            StartRoutine(Co_LeavePage());
    }

    public void OnClick_Next() => Tutorial_End();

    public void OnClick_Skip()
    {
        if (isTutorial)
            Tutorial_Init(pageinit: false);
    }

    /// <summary>Shows the next of the pages, or ends the tutorial after the last.</summary>
    public void Tutorial_Set(List<TutorialInfo> pages)
    {
        if (CurrentInfoIndex >= pages.Count)
        {
            Tutorial_Init(pageinit: false);
            return;
        }

        var page = CurrentInfo = pages[CurrentInfoIndex++];
        (isTutorial, leaving) = (true, false);
        ShowPage(page, isLast: CurrentInfoIndex == pages.Count);
        if (page.List_Seed.Count > 0)
            (Board.isTutorialSeed, Board.List_Seed) = (true, [.. page.List_Seed]);
    }

    /// <summary>Clears the page away; without <paramref name="pageinit"/> the whole tutorial ends.</summary>
    public void Tutorial_Init(bool pageinit)
    {
        if (pageinit)
        {
            ClearPage();
            return;
        }

        Abandon();
        FirstAttempts.Report(asNewUser: "tutorial", asUser: "Tutorial");
        if (!StageIsWon)
            showAdPresentPopup();
        MatchMgr.ShowGravity();
    }

    /// <summary>Drops the running tutorial without anything that follows its end.</summary>
    public void Abandon()
    {
        StopAllRoutines();
        List_CurrentInfo.Clear();
        (CurrentInfo, CurrentInfoIndex, isTutorial) = (null, 0, false);
        ClearPage();
    }

    protected override void OnDisable() => Abandon();

    /// <summary>Offers the replay box to a player who has failed this stage before.</summary>
    static void showAdPresentPopup()
    {
        if (OnStageScreen && MatchMgr.isFailedStage())
            Popups.Open(Popups.ReplayBox);
    }

    IEnumerator<Wait> Co_LeavePage()
    {
        leaving = true;
        TalkBox.KillTweens();
        TalkBox.TweenLocalY(-1000, 0.1f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.2f);
        Tutorial_Init(pageinit: true);

        // A booster that the page had the player select is theirs to use before the next page covers the board.
        yield return Wait.Until(() => StageIsWon || (MatchMgr.m_StepType == StepType.Wait && !UI_ThreeMatch.Instance.IsBoosterInUse));
        if (StageIsWon)
            CurrentInfoIndex = List_CurrentInfo.Count;
        Tutorial_Set(List_CurrentInfo);
    }
}
