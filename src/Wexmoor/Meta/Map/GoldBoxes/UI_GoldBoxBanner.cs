namespace Wexmoor.Meta;

/// <summary>On the result popup: pays the gold box of the stage just cleared. A negative value in a box is a character.</summary>
public sealed class UI_GoldBoxBanner : Component
{
    public Node ClosedGoldBox = null!, OpendGoldBox = null!;
    public SimpleAnimationSequence GoldBox = null!, CharacterSequence = null!;

    /// <summary>Shows the box's gold.</summary>
    public Label Amount = null!;

    /// <summary>The running sequence has ended or was skipped.</summary>
    public bool isContinue;

    static List<GoldBoxStage> Boxes => Tables.m_GoldBoxStage;

    /// <summary>Call it before the frontier moves past the stage. Where the stage has no box to pay, nothing happens.</summary>
    /// <param name="OnChecked">Told at once whether gold was paid, and the box's value.</param>
    /// <param name="OnAnimationEnded">Told the box's value when it has been shown.</param>
    public void CheckGoldBoxReward(bool isClear, Action<bool, int>? OnChecked, Action<int>? OnAnimationEnded)
    {
        if (Boxes.Find(GoldBoxPredicate) is not { } box)
            return;

        ShowBox(opened: false);
        GoldBox.Node.Active = CharacterSequence.Node.Active = false;
        Amount.Text = box.gold >= 0 ? $"+{box.gold}" : "";
        Node.Active = true;
        if (!isClear)
        {
            OnChecked?.Invoke(false, 0);
            return;
        }

        Pay(box.gold);
        StartRoutine(box.gold >= 0 ? GoldGetAnimation(Shown) : CharacterGetAnimation(Shown));
        OnChecked?.Invoke(box.gold >= 0, box.gold);
        Boxes.Remove(box);

        void Shown() => OnAnimationEnded?.Invoke(box.gold);
    }

    public void OnClickSkip()
    {
        isContinue = true;
        GoldBox.Deactive();
        CharacterSequence.Deactive();
    }

    /// <summary>The banner goes with its result, so that the next result does not show an old box.</summary>
    protected override void OnDisable() => Node.Active = false;

    /// <summary>Only the frontier's stage pays its box, and only when it is the one that was played.</summary>
    static bool GoldBoxPredicate(GoldBoxStage box)
    {
        return box.stage == StageList.TotalnowStage + 1 && box.stage == Match.m_StageIndex && box.stage <= StageList.TotalMaxStage
            && StageList.GetStageClearState(box.stage - 1) != StageClearState.Completed;
    }

    static void Pay(int value)
    {
        if (value >= 0)
        {
            Progress.AddGold(value);
            return;
        }
        Progress.Set(ref Progress.isPVPCharacterUpdated, true);
        Progress.SetHasCharacter(-value, true);
    }

    IEnumerator<Wait> GoldGetAnimation(Action complete)
    {
        yield return Wait.For(Begin(GoldBox));
        yield return Wait.For(StartRoutine(OpenOnceEnded(complete)));
    }

    IEnumerator<Wait> CharacterGetAnimation(Action complete)
    {
        Begin(CharacterSequence);
        yield return Wait.For(StartRoutine(OpenOnceEnded(complete)));
    }

    Routine Begin(SimpleAnimationSequence sequence)
    {
        isContinue = false;
        return StartRoutine(sequence.RunAnimation(() => isContinue = true));
    }

    IEnumerator<Wait> OpenOnceEnded(Action complete)
    {
        yield return Wait.Until(() => isContinue);
        ShowBox(opened: true);
        complete();
    }

    void ShowBox(bool opened) => (ClosedGoldBox.Active, OpendGoldBox.Active) = (!opened, opened);
}
