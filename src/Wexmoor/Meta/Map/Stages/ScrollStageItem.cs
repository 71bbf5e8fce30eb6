/*
 * Draws one stage record on a reusable map button and reports taps on it. Initialize drops the
 * previous record, subscribes to the new one and draws it whole; from then on OnStageDataUpdated
 * redraws only the parts whose flags are set. Release ends the subscription. The frontier's button
 * also carries a decoration and a blink, and both depend on comparing the bound record with
 * StageList.TotalnowStage.
 */
namespace Wexmoor.Meta;

/// <summary>A stage's button. It shows whichever record its row binds it to, and keeps nothing of a stage but what it draws.</summary>
public sealed partial class ScrollStageItem : Component
{
    /// <summary>Where the frontier's decoration is attached.</summary>
    public Node BGRoot = null!;

    /// <summary>Blinks while the button shows the frontier.</summary>
    public Node VisibleBG = null!;
    public Image StageBG = null!, StageTypeSprite = null!;
    public Label stageNumberLabel = null!;
    public Image[] star = [], StarBG = [];
    public float visibleTime = 0.75f;

    /// <summary>
    /// The stars drawn now, from which the next update counts on.
    /// </summary>
    int acquiredStar;
    /// <summary>
    /// One endless enumerator, kept for the button's whole life and resumed where it stopped
    /// whenever the blink starts again.
    /// </summary>
    IEnumerator<Wait>? visibleCo;
    Routine? blink;

    public event Action<ScrollStageItemData>? OnStageSeleceted;

    public ScrollStageItemData? Data { get; private set; }

    /// <summary>The stage's number less one.</summary>
    public int StageNumber => Data!.StageIndex;

    public int NeedStar => Data!.NeedStar;

    public bool VisibleCoCheck => blink is { IsRunning: true };

    /// <summary>
    /// False while no record is bound, because a null index equals no stage.
    /// </summary>
    bool ShowsFrontier => Data?.StageIndex == StageList.TotalnowStage;

    public void Initialize(ScrollStageItemData data)
    {
        // Must come first: a button still subscribed to its old record would go on drawing that
        // stage's changes.
        Release();
        // Set before the drawing calls, since ShowsFrontier reads it.
        Data = data;
        data.OnDataUpdate += OnStageDataUpdated;
        StageBGSetting(data.ClearState);
        StageTypeSetting(data.MissionTypeSpriteName);
        GoldBoxSetting(data.HasGoldBox);
        StageNumberSetting(data.StageIndex);
        StageStarSetting(data.ClearState, data.AcquiredStar);

        // A button's first binding leaves the blink to the map, which starts it on arrival.
        if (visibleCo is not null && ShowsFrontier)
            PlaySelectVisible();
        else
            StopSelectVisible();
        // Made only after the check above, so that the first binding still finds it null.
        visibleCo ??= VsibleCoFunction();
    }

    /// <summary>Lets go of the record and of the frontier's decoration.</summary>
    public void Release()
    {
        // From here until the next Initialize, StageNumber and NeedStar must not be read, as they
        // need a record.
        StageList.PlayableStageRelease(BGRoot);
        Data?.OnDataUpdate -= OnStageDataUpdated;
        Data = null;
    }

    public void OnStageDataUpdated(ChangeFlag type, bool isQuietly)
    {
        var data = Data!;
        // A stage turning Inaccessible is drawn only in a quiet update; in the player's sight the
        // old background stays.
        if (type.IsSet(ChangeFlag.ClearState) && (isQuietly || data.ClearState != StageClearState.Inaccessible))
            StageBGSetting(data.ClearState);
        if (type.IsSet(ChangeFlag.HasGoldBox))
            GoldBoxSetting(data.HasGoldBox);
        if (type.IsSet(ChangeFlag.StageIndex))
            StageNumberSetting(data.StageIndex);
        if (type.IsSet(ChangeFlag.MissionTypeSpriteName))
            StageTypeSetting(data.MissionTypeSpriteName);
        if (!type.IsSet(ChangeFlag.AcquiredStarChanged))
            return;

        // Out of sight, the stars are redrawn at once without sound. In sight, the sound plays
        // once, however many stars were added.
        if (isQuietly || !Node.ActiveInScene)
            StageStarSetting(data.ClearState, data.AcquiredStar);
        else if (acquiredStar < data.AcquiredStar)
            Sound.Play(Sounds.StarC);
        // Lights only the added stars: going from 1 to 3 switches on star[1] and star[2]. After a
        // full redraw the counts already match and nothing happens. The record's count must not
        // exceed the length of star.
        for (; acquiredStar < data.AcquiredStar; acquiredStar++)
            star[acquiredStar].Node.Active = true;
    }

    public void StageBGSetting(StageClearState state)
    {
        StageBG.Sprite = state == StageClearState.Inaccessible ? "stage_bg_01" : "stage_bg_02";

        // A stage that was passed through its gold box stays playable too, but the decoration marks only the frontier.
        if (state == StageClearState.Playable && ShowsFrontier)
            StageList.PlayalbeStageSet(BGRoot);
        else
            StageList.PlayableStageRelease(BGRoot);
    }

    public void StageTypeSetting(string? iconName)
    {
        StageTypeSprite.Sprite = iconName;
        StageTypeSprite.Node.Active = !string.IsNullOrEmpty(iconName);
    }

    public void PlaySelectVisible()
    {
        // A second routine on the same enumerator would advance it twice as often, so a running
        // blink is left alone.
        if (VisibleCoCheck || visibleCo is null || !Node.ActiveInScene)
            return;
        VisibleBG.Active = true;
        blink = StartRoutine(visibleCo);
    }

    public void StopSelectVisible()
    {
        VisibleBG.Active = false;
        blink?.Stop();
    }

    public void AgePop() => StageSelect();

    /// <summary>
    /// The clear state is not checked here; the listener receives the record of a locked stage too.
    /// </summary>
    public void StageSelect()
    {
        if (Data is null)
            Log.Error("[ScrollStageItem]StageSelect but Data is Null");
        else
            OnStageSeleceted?.Invoke(Data);
    }

    void StageNumberSetting(int stageIndex) => stageNumberLabel.Text = $"{stageIndex + 1}";

    void StageStarSetting(StageClearState state, int cnt)
    {
        acquiredStar = cnt;
        // StarBG needs at least as many entries as star. With a count of 2 out of 3, the first two
        // light up and the third shows its blank.
        for (var i = 0; i < star.Length; i++)
        {
            StarBG[i].Sprite = state == StageClearState.Completed ? "star_blank_02" : "star_blank_03";
            star[i].Node.Active = i < cnt;
        }
    }

    IEnumerator<Wait> VsibleCoFunction()
    {
        // Ends only when the routine is stopped. At 0.75 seconds a turn, a full on and off takes
        // 1.5 seconds.
        while (true)
        {
            yield return Wait.Seconds(visibleTime);
            VisibleBG.Active = !VisibleBG.Active;
        }
    }
}
