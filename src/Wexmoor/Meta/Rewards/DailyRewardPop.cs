namespace Wexmoor.Meta;

/// <summary>
/// Shows a hot-time reward, which a video can double and the popup stack grants when the popup has closed; or the booster of a
/// free-coin video, which it grants at once.
/// </summary>
public sealed class DailyRewardPop : BackClickPop
{
    const int HotTimeRows = 11;

    /// <summary>Beyond this frontier a gold reward pays its second amount.</summary>
    const int LastBeginnerStage = 20;

    public Label title = null!, button = null!;
    public Image DailyRewardSpr = null!;
    public Label DailyRewardLabel = null!;

    /// <summary>Takes the place of <see cref="AdsRewardBtn"/> once the reward is doubled.</summary>
    public Node RewardCover = null!;
    public Node AdsRewardBtn = null!;
    public Grid RewardGrid = null!;

    /// <summary>A <see cref="RewardType"/>.</summary>
    public int DailyRewardtype;
    public int DailyRewardcnt;

    /// <summary>Which booster, when the reward is one.</summary>
    public int itemtype;

    public void Init()
    {
        var fromVideo = Game.m_adsRewardchk;
        title.Text = Texts.Get(fromVideo ? Texts.ClaimReward : Texts.HotTimeTitle);
        button.Text = Texts.Get(Texts.Collect);
        ShowDoubling(offered: false, done: false);
        if (fromVideo)
        {
            AdsReward();
            return;
        }
        DailyRewardSetting();
        Game.HotTimeRewardShown();
        StartRoutine(WaitingForAD());
    }

    public void AdsReward()
    {
        var booster = FreeCoins.CurrentReward.kind - 1;
        Prizes.GrantBooster(booster, 1);
        Show(Prizes.BoosterSprite(booster), Prizes.BoosterName(booster));
    }

    public void DailyRewardSetting()
    {
        var row = Tables.m_DailyReward[Rng.Rules.Range(0, HotTimeRows)];
        DailyRewardtype = row.type;
        if (row.type == RewardType.Booster)
        {
            (itemtype, DailyRewardcnt) = (row.reward1, 1);
            Show(Prizes.BoosterSprite(itemtype), Prizes.BoosterName(itemtype));
        }
        else if (row.type == RewardType.Gold)
        {
            DailyRewardcnt = StageList.TotalnowStage > LastBeginnerStage ? row.reward2 : row.reward1;
            Show(Prizes.GoldSprite(2), $"{DailyRewardcnt}");
        }
    }

    /// <summary>Offers the doubling as soon as a video is ready.</summary>
    public IEnumerator<Wait> WaitingForAD()
    {
        yield return Wait.Until(() => AdManager.Instance.IsAdReady);
        ShowDoubling(offered: true, done: false);
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "hottime_exposure");
    }

    public void OnClickAddReward()
    {
        AdManager.AdsRewardResult = DoubleReward;
        AdManager.Instance.Ad_Show(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "hottime");
    }

    public override void BackButtonClick() => Node.Get<Parent_Pop>().CloseAndStay();

    void DoubleReward()
    {
        DailyRewardcnt *= 2;
        if (DailyRewardtype == RewardType.Booster)
            DailyRewardLabel.Text = $"{Prizes.BoosterName(itemtype)} x{DailyRewardcnt}";
        else if (DailyRewardtype == RewardType.Gold)
            DailyRewardLabel.Text = $"{DailyRewardcnt}";
        ShowDoubling(offered: false, done: true);
    }

    void Show(string sprite, string caption) => (DailyRewardSpr.Sprite, DailyRewardLabel.Text) = (sprite, caption);

    void ShowDoubling(bool offered, bool done)
    {
        (AdsRewardBtn.Active, RewardCover.Active) = (offered, done);
        RewardGrid.Reposition();
    }
}
