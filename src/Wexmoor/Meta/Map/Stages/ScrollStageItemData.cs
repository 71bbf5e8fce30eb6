namespace Wexmoor.Meta;

/// <summary>What the map knows of one stage. It gathers its changes until <see cref="InvokeEvent"/> hands them to its button.</summary>
public sealed class ScrollStageItemData
{
    /// <summary>The changes, and whether they happen out of the player's sight. Only the button that shows the stage listens.</summary>
    public event Action<ChangeFlag, bool>? OnDataUpdate;

    public ChangeFlag UpdateState { get; private set; }

    /// <summary>The stage's number less one.</summary>
    public int StageIndex { get; set => field = Changed(value, ChangeFlag.StageIndex); }

    public StageClearState ClearState { get; set => field = Changed(value, ChangeFlag.ClearState); }

    public int AcquiredStar { get; set => field = Changed(value, value == field ? ChangeFlag.None : ChangeFlag.AcquiredStarChanged); }

    public bool HasGoldBox { get; set => field = Changed(value, ChangeFlag.HasGoldBox); }

    public int RewardGold { get; set => field = Changed(value, ChangeFlag.RewardGold); }

    /// <summary>Empty for no icon.</summary>
    public string MissionTypeSpriteName { get; set => field = Changed(value, ChangeFlag.MissionTypeSpriteName); } = "";

    public int NeedStar { get; set => field = Changed(value, ChangeFlag.NeedStar); }

    public int stagePart { get; set => field = Changed(value, ChangeFlag.stagePart); }

    public int NowStar { get; set => field = Changed(value, ChangeFlag.NowStar); }

    public void InitEvent() => UpdateState = ChangeFlag.None;

    /// <returns>False when no button shows the stage; the changes are then kept.</returns>
    public bool InvokeEvent(bool isQuietly)
    {
        if (OnDataUpdate is null)
            return false;
        OnDataUpdate(UpdateState, isQuietly);
        InitEvent();
        return true;
    }

    T Changed<T>(T value, ChangeFlag change)
    {
        UpdateState = UpdateState.Set(change);
        return value;
    }
}
