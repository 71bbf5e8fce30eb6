namespace Wexmoor.Meta;

/// <summary>The world map's screen root. On each arrival it shows at most one popup, and hands over to the stage list.</summary>
public sealed class UI_WorldMap : UI_Base
{
    /// <summary>The frontier from which bundles and special missions are offered.</summary>
    public const int OffersFrom = 29;

    static readonly int[] RatingFrontiers = [24, 54, 104];

    public UI_WorldMap() => (Instance, m_GameState) = (this, GAMESTATE.WorldMap);

    public static UI_WorldMap Instance { get; private set; } = null!;

    public override void StartUI()
    {
        AdMob_Manager.Instance.AdMob_Banner_Hide();
        Game.m_specialmissionchk = Game.m_specialmissionstart = Game.m_adsRewardchk = false;
        Popup_Manager.INSTANCE.Init();
        WorldMapUI.instance.Share_icon.Node.Active = !FaceBook_Manager.Instance.IsShareTaken;
        if (!TimeManager.Instance.timemanagerInitchk)
            TimeManager.Instance.Init();

        OpenEntryPopup();
        MyDataSetting();
        WorldMapUI.instance.FreeCoinSetting();
    }

    public override void EndUI() { }

    /// <summary>Refreshes the heads-up display and applies the result of the stage just played.</summary>
    public void MyDataSetting()
    {
        var hud = WorldMapUI.instance;
        hud.GoldRefresh();
        hud.StarReFresh();
        RefreshOffers();
        var goesStraightOn = StageList.nextplaychk && !StageList.playExitchk;
        if (!goesStraightOn)
            Sound.PlayMusic(Music.Intro);
        hud.WorldmapStart();
    }

    /// <summary>Shows the icons of the sale, the special missions and the bundles that are on offer now.</summary>
    public void RefreshOffers()
    {
        var (hud, clock) = (WorldMapUI.instance, TimeManager.Instance);
        var offered = StageList.TotalnowStage >= OffersFrom;

        // The icon opens the map's packages, but it is the food truck's that it stays for.
        var bundlesLeft = Enumerable.Range(SpecialItemPop2.FirstPackage + 1, SpecialItemPop2.CardCount)
            .Any(number => !Progress.PackageBought(number));
        hud.supersaleicon.Node.Active = clock.supersaletimechk;
        hud.missionicon.Node.Active = offered && clock.missiontimechk;
        hud.package1.Node.Active = false;
        hud.package2.Node.Active = offered && bundlesLeft && clock.SuperSaleDayChk();
    }

    static void OpenEntryPopup()
    {
        if (Game.dailyrewardchk)
        {
            Popups.Open(Popups.DailyReward);
        }
        else if (IsRemoveAdsOfferDue())
        {
            Progress.Set(ref Progress.AdsFreeDisplayCnt, Progress.AdsFreeDisplayCnt + 1);
            Popups.Open(Popups.RemoveAds);
        }
        else if (!Progress.RateRecodeChk && RatingFrontiers.Contains(StageList.TotalnowStage))
        {
            Game.m_ratepopchk = true;
            Popups.Open(Popups.Rate);
        }
    }

    static bool IsRemoveAdsOfferDue()
    {
        var popups = Popup_Manager.INSTANCE;
        if (!popups.add_displaychk)
            return false;
        popups.add_displaychk = false;
        popups.AddFreePopSetting();
        return popups.addfree_popupchk;
    }
}
