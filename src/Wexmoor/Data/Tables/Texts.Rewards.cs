/*
 * Supplies the reward texts' row ids, from 119 up to 1216. They form several separate runs, so an
 * id cannot be reckoned from the first by adding.
 */
namespace Wexmoor.Data;

// Timed rewards and the rewards of videos.
public static partial class Texts
{
    public const int HotTimeTitle = 119;
    public const int FreeRewardsTitle = 197;
    public const int BalloonTitle = 239;
    public const int BalloonInfo = 240;
    public const int DoubleReward = 1210;
    public const int RewardDoubled = 1211;
    public const int ReplayBoxTitle = 1212;
    public const int ReplayBoxInfo = 1213;
    public const int ReplayBoxOpen = 1214;
    public const int FreeRewardsInfo = 1215;
    public const int FreeGold = 1216;
}
