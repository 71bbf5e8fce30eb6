namespace Wexmoor.Flow;

// What follows the closing of a popup.
public sealed partial class Popup_Manager
{
    /// <summary>Grants the timed reward that its popup showed.</summary>
    public void MyInfoSetting()
    {
        var reward = Popups.Get<DailyRewardPop>(Popups.DailyReward);
        if (reward.DailyRewardtype == RewardType.Gold)
        {
            WorldMapUI.instance.GoldSetting(reward.DailyRewardcnt);
            return;
        }

        if (reward.DailyRewardtype == RewardType.Booster)
            Progress.AddItem(reward.itemtype, reward.DailyRewardcnt);
        else
            Log.Info("Food truck Free Use:::::::::::::::::");
        WorldMapUI.instance.NextMovechk();
    }

    /// <summary>The popup above may have changed the language or the gold.</summary>
    static void Refresh(int uncovered)
    {
        switch (uncovered)
        {
            case Popups.Options: Popups.Get<OptionPop>(uncovered).Init(); break;
            case Popups.Continue: Popups.Get<GameContinuePop>(uncovered).nowGoldSetting(); break;
            case Popups.Gate: Popups.Get<GateWayPop>(uncovered).MyGoldSetting(); break;
        }
    }

    void AfterClose(int closed)
    {
        switch (closed)
        {
            case Popups.DailyReward:
                CollectTimedReward();
                break;
            case Popups.Options when Game.m_coupongoldechk:
                Game.m_coupongoldechk = false;
                WorldMapUI.instance.GoldSetting(Game.m_coupongold);
                break;
            case Popups.Shop:
                shoppopchk = false;
                break;
            case Popups.RemoveAds:
                addfree_popupchk = false;
                ApplyHeldClear();
                break;
            case Popups.Rate:
                Game.m_ratepopchk = false;
                ApplyHeldClear();
                break;
            case Popups.GoldBoxGift:
                Game.m_isTouch = false;
                WorldMapUI.instance.dailyrewardgold.Active = true;
                break;
            case Popups.Notice when StageList.TotalnowStage == UI_WorldMap.OffersFrom && !Game.m_specialPopchk:
                SecurityPrefs.SetBool(PrefKeys.SpecialPopupShown, Game.m_specialPopchk = true);
                if (!OnStageScreen)
                    WorldMapUI.instance.WorldmapStart();
                break;
        }
    }

    void CollectTimedReward()
    {
        if (!Game.m_adsRewardchk)
        {
            MyInfoSetting();
            TimeManager.Instance.DailySetting();
        }
        Game.m_adsRewardchk = false;
    }

    /// <summary>The map holds a clear back while a popup greets the player. Over a result, the result's own closing applies it.</summary>
    static void ApplyHeldClear()
    {
        if (Game.newstageclear && !OnStageScreen)
            StageList.StageStarSetting(StageList.rewardstar);
    }
}
