namespace Wexmoor.Flow;

// What follows the closing of some popups; the popup table says which.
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

    internal void CollectTimedReward()
    {
        if (!Game.m_adsRewardchk)
        {
            MyInfoSetting();
            TimeManager.Instance.DailySetting();
        }
        Game.m_adsRewardchk = false;
    }

    /// <summary>A coupon accepted in the options pays when they close.</summary>
    internal static void PayCoupon()
    {
        if (!Game.m_coupongoldechk)
            return;
        Game.m_coupongoldechk = false;
        WorldMapUI.instance.GoldSetting(Game.m_coupongold);
    }

    /// <summary>The notice that greets the offers, at the frontier where they begin, is shown once.</summary>
    internal static void GreetOffers()
    {
        if (StageList.TotalnowStage != UI_WorldMap.OffersFrom || Game.m_specialPopchk)
            return;
        SecurityPrefs.SetBool(PrefKeys.SpecialPopupShown, Game.m_specialPopchk = true);
        if (!OnStageScreen)
            WorldMapUI.instance.WorldmapStart();
    }

    /// <summary>The map holds a clear back while a popup greets the player. Over a result, the result's own closing applies it.</summary>
    internal static void ApplyHeldClear()
    {
        if (Game.newstageclear && !OnStageScreen)
            StageList.StageStarSetting(StageList.rewardstar);
    }
}
