namespace Wexmoor.Flow;

// Tells the player when their progress stops being saved, and when it is saved again, once each way.
public sealed partial class GameManager
{
    /// <summary>What the player was last told of saving: that it fails.</summary>
    bool toldSavingFails;

    /// <summary>A notice waits for the title to end, for any other notice to close and for the turn to come to rest.</summary>
    bool CanTellOfSaving => !loading && m_isTouch && !Popups.IsOpen(Popups.Notice)
        && (GetGameState() != GAMESTATE.ThreeMatch || !Match.GameField.Active || Match.m_StepType == StepType.Wait);

    protected override void OnUpdate()
    {
        if (Host.Preferences.Failing == toldSavingFails || !CanTellOfSaving)
            return;
        toldSavingFails = !toldSavingFails;
        Popups.ShowNotice(toldSavingFails ? Texts.SavingFails : Texts.SavingWorks);
    }
}
