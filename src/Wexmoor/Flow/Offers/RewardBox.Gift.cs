/*
 * Draws a gift by weight, offers it for a video and pays it out. PlayRewardBox stores the draw in
 * m_CurrentReward; OnCLickButton opens the offer with ShowAd as its OK action and leaves
 * RewardResult with AdManager for the payout. Offer and payout both read m_CurrentReward, so it
 * must not change between them.
 */
namespace Wexmoor.Flow;

// The gift: its draw, its offer and its payment.
public sealed partial class RewardBox
{
    const float BoosterEffectSeconds = 2;
    const int NoText = -1;

    public FreeBox m_CurrentReward = null!;

    /// <summary>For each booster, what shows when it is won.</summary>
    public Node[] ChshItemEffects = [];

    /// <summary>It answers only between turns, so that the stage cannot end beneath the offer.</summary>
    public void OnCLickButton()
    {
        if (!TurnWaits)
            return;
        OneButtonPopup.OKButtonAction = ShowAd;
        TwoButtonPopup.CloseButtonAction = Close;
        PresentGift(Popups.TwoButton, Texts.BalloonTitle, Texts.BalloonInfo);
        AdManager.AdsRewardResult = RewardResult;
        // Hides without Close, so isPaly stays set and OnUpdate does not time another balloon
        // meanwhile.
        HideBalloon();
    }

    public void ShowAd()
    {
        isPaly = false;
        if (!AdManager.Instance.Ad_Show(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "adballoon"))
            CallAfter(0, () => Popups.ShowNotice(Texts.NoVideoReady));
    }

    public void RewardResult()
    {
        switch (m_CurrentReward.type)
        {
            case RewardType.Gold:
                // Still holds ShowAd from the offer; the notice opened next must not start another
                // video.
                OneButtonPopup.OKButtonAction = null;
                PresentGift(Popups.OneButton, Texts.RewardCollected, NoText);
                GoldSetting(m_CurrentReward.reward);
                Game.m_adsRewardchk = true;
                break;
            case RewardType.Booster:
                // The digits in kind number the boosters from 1, so a 3 there gives index 2;
                // without a digit int.Parse throws.
                var booster = int.Parse(string.Concat(m_CurrentReward.kind.Where(char.IsAsciiDigit))) - 1;
                Game.m_adsRewardchk = true;
                Prizes.GrantBooster(booster, 1);
                ChshItemEffects[booster].Active = true;
                CallAfter(BoosterEffectSeconds, CashItemEffectdisable);
                break;
            case RewardType.Moves:
                MissionManager.Instance.MoveAddCnt(MoveAddType.None, m_CurrentReward.reward);
                break;
        }
    }

    public void GoldSetting(int rewardmoney) => Progress.AddGold(rewardmoney);

    public void CashItemEffectdisable()
    {
        foreach (var effect in ChshItemEffects)
            effect.Active = false;
    }

    static FreeBox DrawReward()
    {
        // Running sums turn the rates into ranges: rates 50, 30 and 20 give sums 50, 80 and 100,
        // so a draw of 50 to 79 takes the second row.
        var rows = Tables.m_FreeBoxlist;
        var sum = 0;
        foreach (var row in rows)
            row.accumulateRate1 = sum += row.rate1;
        var draw = Rng.Rules.Range(0, sum);
        return rows.Find(row => row.accumulateRate1 > draw) ?? rows[^1];
    }

    void PresentGift(int popup, int title, int notice)
    {
        (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex) = (title, notice);
        (OneButtonPopup.Count, OneButtonPopup.ImageName) = (m_CurrentReward.reward, m_CurrentReward.kind);
        Popups.Open(popup);
    }
}
