namespace Wexmoor.Flow;

/// <summary>Offers to play on after a fail: free on the early stages, later for a video or for gold.</summary>
public sealed class GameContinuePop : FailPop
{
    const int LastFreeStage = 20;
    const int DearestPriceRow = 3;

    /// <summary>One of <see cref="ContinueTypes"/>; the match manager sets it with <see cref="failCnt"/>.</summary>
    public int continueType;

    /// <summary>Which fail of this play it is, from 1.</summary>
    public int failCnt;
    public int continuePrice;

    /// <summary>The continue button may still be used.</summary>
    public bool onclick;

    public Label nowgold = null!;

    /// <summary>A picture of the gift for each continue type.</summary>
    public Node[] continuelist = [];
    public Node continueFree = null!, continueAds = null!, continueGold = null!;
    public Label continueFree_Label = null!, continueAds_Label = null!, continueGold_Label = null!, continueGold_Price = null!;
    public Node Specialicon = null!;

    static bool IsFree => Match.m_StageIndex <= LastFreeStage;

    bool VideoPays => !IsFree && failCnt == 1 && AdManager.Instance.IsAdReady;

    Banner_Pop Driver => Node.Get<Banner_Pop>();

    public void Init()
    {
        ShowStageTitle();
        nowGoldSetting();
        Specialicon.Active = StageList.TotalnowStage >= UI_WorldMap.OffersFrom
            && Enumerable.Range(1, SpecialItemPop.CardCount).Any(package => !Progress.PackageBought(package));
        infotxt.Text = Texts.Get(continueType == ContinueTypes.TimeBomb ? Texts.ContinueTimeBomb : Texts.ContinueOutOfMoves);
        for (var type = 0; type < continuelist.Length; type++)
            continuelist[type].Active = type == continueType;
        OfferPayment();
    }

    public void nowGoldSetting() => nowgold.Text = $"{Progress.MyGold}";

    public void Click_Continue()
    {
        if (!onclick)
            return;
        onclick = false;
        Sound.Play(Sounds.Buy);
        if (IsFree)
            PlayOn();
        else if (VideoPays)
            PayByVideo();
        else if (continueAds.Active)
            OfferPayment(); // The video has gone since it was offered, and gold is never taken without its price showing.
        else
            continugoldchk();
    }

    public void continugoldchk()
    {
        if (Progress.TryPayGold(continuePrice))
        {
            PlayOn();
            return;
        }
        onclick = true;
        Popups.Open(Popups.Shop);
    }

    public void Click_EndGame()
    {
        Sound.Play(Sounds.Buy);
        Driver.Popup_pop();
        Popups.Open(Popups.GameOver);
    }

    /// <summary>Leaves for the map without the game over.</summary>
    public void EndGameClick()
    {
        PrepareToLeave();
        Driver.MoveToExit();
    }

    public override void BackButtonClick() => EndGameClick();

    public void SpecialiconClick() => Popups.Open(Popups.Bundle);

    public void replayclick()
    {
        Game.m_restatchk = true;
        Driver.MoveToBottom();
    }

    protected override void OnEnable() => AdManager.Instance.EndedWithoutReward += OfferPayment;

    protected override void OnDisable() => AdManager.Instance.EndedWithoutReward -= OfferPayment;

    void OfferPayment()
    {
        onclick = true;
        continueFree.Active = IsFree;
        continueAds.Active = VideoPays;
        continueGold.Active = !IsFree && !VideoPays;
        continueFree_Label.Text = continueAds_Label.Text = continueGold_Label.Text = Texts.Get(Texts.ContinueButton);
        if (IsFree)
            return;
        continuePrice = Tables.m_buyprice[failCnt is 1 or 2 ? failCnt : DearestPriceRow].buyprice;
        continueGold_Price.Text = $"{continuePrice}";
        Log.Info($"failCnt ::: {failCnt}");
    }

    void PlayOn()
    {
        Driver.MoveToBottom();
        MissionManager.Instance.ContinueBonus(continueType);
    }

    /// <summary>The ad manager closes the popup and gives the continue when the video has paid.</summary>
    void PayByVideo()
    {
        Game.gamecontinuefree = true;
        AdManager.AdsRewardResult = null;
        if (AdManager.Instance.Ad_Show(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "continue"))
            return;
        Game.gamecontinuefree = false;
        OfferPayment();
    }
}
