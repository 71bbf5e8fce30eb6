namespace Wexmoor.Meta;

/// <summary>The world map's heads-up display: the gold and the stars, and the icons that lead to everything beside the stages.</summary>
public sealed partial class WorldMapUI : Component
{
    public Label MyGold = null!, MyStar = null!, supersaletime = null!, missiontime = null!;
    public PushButton goldplus = null!, supersaleicon = null!, missionicon = null!, package1 = null!, package2 = null!, Share_icon = null!;

    /// <summary>The button that scrolls back to the frontier.</summary>
    public Node MyPosition = null!;

    /// <summary>The medium-rectangle ad was showing when the more-games page opened.</summary>
    public bool isMediumAds;

    public WorldMapUI() => instance = this;

    public static WorldMapUI instance { get; private set; } = null!;

    /// <summary>Hands over to the stage list. A timed reward or the remove-ads offer holds a clear back until it has closed.</summary>
    public void WorldmapStart()
    {
        if (!Game.dailyrewardchk && !Popup_Manager.INSTANCE.addfree_popupchk)
        {
            if (Game.newstageclear)
                StageList.StageStarSetting(StageList.rewardstar);
            else
                StageList.PlayCurrentSelectStageItem();
        }

        if (StageList.stagestarchange && !Game.newstageclear)
            StageList.StageStarSetting(StageList.rewardstar);
        StageList.stagestarchange = false;
    }

    /// <summary>Goes on with whatever waited for a reward to be collected.</summary>
    public void NextMovechk()
    {
        if (StageList.goldboxchk)
        {
            StageList.goldboxchk = false;
            StageList.NextStageDataUpdate();
        }
        if (Game.dailyrewardchk)
        {
            Game.dailyrewardchk = false;
            WorldmapStart();
        }
    }

    public void GoldRefresh() => MyGold.Text = $"{Progress.MyGold}";

    public void StarReFresh() => MyStar.Text = $"{Progress.MyStar}";

    /// <summary>The sale's pill shows only while it has a time to show.</summary>
    public void saletimedisplay(string time)
    {
        supersaletime.Text = time;
        supersaletime.Node.Active = time != "";
    }

    public void missiontimedisplay(string time) => missiontime.Text = time;

    public void goldplusclick() => OpenWithClick(Popups.Shop, goldplus);

    public void MissionIconClick() => OpenWithClick(Progress.NowMissionLevel switch
    {
        < SpecialMissionPop.LevelCount => Popups.SpecialMission,
        SpecialMissionPop.LevelCount => Popups.MissionReward,
        _ => null,
    }, missionicon);

    public void PackageiconClick() => OpenWithClick(Popups.Bundle);

    public void freecoinlistclick() => Open(Popups.FreeRewards);

    public void ShareClick() => Open(Popups.Share);

    public void openCarPort()
    {
        if (!Game.m_isTouch)
            return;
        Log.Info("openCarPort:::::::::::::::::");
        Sound.Play(Sounds.ButtonClick);
        Game.SetGameState(GAMESTATE.CarPort);
        Game.newstageclear = false;
        CarPortManager.Instance.SuperSaleIcon.Node.Active = false;
    }

    public void MoreGameClick()
    {
        if (!Game.m_isTouch)
            return;
        Native_Brige.CallMoreGame();
        if (Progress.AdsFreeChk)
            return;
        if (isMediumAds)
            AdMob_Manager.Instance.AdMob_Medium_Hide();
        else
            AdMob_Manager.Instance.AdMob_Banner_Hide();
    }

    public void CancelMoreGame()
    {
        if (!Progress.AdsFreeChk && isMediumAds)
            AdMob_Manager.Instance.AdMob_Medium_Show();
        isMediumAds = false;
    }

    protected override void OnCreate() => StageList.OnTotalNowStageVisible += OnTotalNowStageVisible;

    void OnTotalNowStageVisible(bool isVisible) => MyPosition.Active = isVisible;

    static void Open(int? popup)
    {
        if (Game.m_isTouch && popup is { } number)
            Popups.Open(number);
    }

    static void OpenWithClick(int? popup, PushButton? beckoning = null)
    {
        if (!Game.m_isTouch)
            return;
        Sound.Play(Sounds.ButtonClick);
        Open(popup);
        beckoning?.Node.Find<ButtonAniManager>()?.Init();
    }
}
