/*
 * Init takes the reward from the current part's table row, shows it and keeps it in rewardgold and
 * List_Item, which RewardClick later pays out. Init must therefore run first, or there is nothing
 * to pay. The back button claims the reward as well.
 */
namespace Wexmoor.Flow;

/// <summary>Pays the reward for a finished series of special stages, and closes the series.</summary>
public sealed class MissionRewardPop : BackClickPop
{
    /// <summary>The popup has room for this many kinds of booster, and gives no more.</summary>
    const int BoosterKinds = 2;

    public Label titletxt = null!, getbutton = null!, goldtxt = null!;
    public IReadOnlyList<Image> List_ItemSprite = [];
    public IReadOnlyList<Label> List_ItemCount = [];

    int rewardgold;
    CashItem[] List_Item = [];

    static MissionGold Reward => Tables.m_missiongold[StageList.CurrentPart];

    public void Init()
    {
        Game.SetMissionLevel(Progress.NowMissionLevel);
        titletxt.Text = Texts.Get(Texts.SpecialMissionComplete);
        getbutton.Text = Texts.Get(Texts.ClaimReward);
        rewardgold = Reward.rewardgold;
        goldtxt.Text = $"{rewardgold}";

        // A booster's place in the row is its CashItem value, so counts of 2, 0, 1 list Hammer and
        // Lightning.
        CashItem[] listed = [.. Reward.item.Index().Where(booster => booster.Item > 0).Select(booster => (CashItem)booster.Index)];
        for (var i = 0; listed.Length != BoosterKinds && i < listed.Length; i++)
            Log.Error("보상 아이템을 UI에 맞춰서 무조껀 2가지만 주기로 했는데 테이블에 문제가 있다!");
        // A third booster is cut here, so it is neither shown nor paid.
        List_Item = [.. listed.Take(BoosterKinds)];
        foreach (var (place, booster) in List_Item.Index())
        {
            List_ItemSprite[place].Sprite = Prizes.BoosterSprite((int)booster);
            List_ItemCount[place].Text = $"×{Reward.item[(int)booster]}";
        }
    }

    public void RewardClick()
    {
        // While the popup cannot close, a press pays nothing.
        if (!Popup_Manager.INSTANCE.CanClose(Node))
            return;
        Node.Get<Parent_Pop>().MoveToBottom();
        TimeManager.Instance.m_missionremaintime = 0;
        Game.SetMissionLevel(0);
        WorldMapUI.instance.GoldSetting(rewardgold);
        // The counts are read from the table again, so CurrentPart must still be the one Init saw.
        foreach (var booster in List_Item)
            Progress.AddItem((int)booster, Reward.item[(int)booster]);
    }

    public override void BackButtonClick() => RewardClick();
}
