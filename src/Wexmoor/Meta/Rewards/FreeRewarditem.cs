/*
 * FreeRewardPop calls Init with the row's place in the reward table; Init marks the current row,
 * and rewardSetting draws picture and amount.
 */
namespace Wexmoor.Meta;

/// <summary>One row of the list of free rewards.</summary>
public sealed class FreeRewarditem : Component
{
    const float CurrentIndexSize = 30, IndexSize = 24;

    public Label listindex = null!;
    public Image rewarditem = null!;
    public Label rewarditemcount = null!;
    public Image nowreward = null!;
    public int itemindex;

    public void Init(int index)
    {
        var isCurrent = index == FreeCoins.CurrentIndex;
        itemindex = index;
        nowreward.Node.Active = isCurrent;
        listindex.Text = $"{index + 1}";
        listindex.FontSize = isCurrent ? CurrentIndexSize : IndexSize;
        rewardSetting(index);
    }

    public void rewardSetting(int index)
    {
        var row = FreeCoins.Rewards[index];
        // A kind counts from 1 but boosters from 0: kind 1 becomes booster 0, drawn as
        // booster_item_01. Any type but a booster is drawn as gold.
        rewarditem.Sprite = row.type == RewardType.Booster ? Prizes.BoosterSprite(row.kind - 1) : Prizes.GoldSprite(row.kind);
        rewarditemcount.Text = $"{row.reward}";
    }
}
