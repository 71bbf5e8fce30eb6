namespace Wexmoor.Meta;

/// <summary>The properties of a <see cref="ScrollStageItemData"/> that changed.</summary>
[Flags]
public enum ChangeFlag
{
    None = 0,
    StageIndex = 1 << 0,
    NeedStar = 1 << 1,
    AcquiredStarChanged = 1 << 2,
    RewardGold = 1 << 3,
    stagePart = 1 << 4,
    ClearState = 1 << 5,
    MissionTypeSpriteName = 1 << 6,
    NowStar = 1 << 7,
    HasGoldBox = 1 << 8,
}
