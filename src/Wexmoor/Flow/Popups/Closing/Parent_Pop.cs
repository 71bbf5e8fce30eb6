namespace Wexmoor.Flow;

/// <summary>Closes a popup and carries the flow on: back to the game, into a new play, or away from the stage.</summary>
public sealed class Parent_Pop : PopupDriver
{
    const string Vibrating = "VIB_CHK";

    public void ComeBackGame() => BeginClosing(BackToGame);

    /// <summary>On the stage screen this ends the stage.</summary>
    public void MoveToBottom() => BeginClosing(ToBottom);

    /// <summary>For a popup that shows over any screen: it leaves to the bottom, except where that would end a stage.</summary>
    public void CloseAndStay() => BeginClosing(OnStageScreen ? BackToGame : ToBottom);

    public void Vib_Start() => ani.SetFlag(Vibrating, true);

    public void Vib_End() => ani.SetFlag(Vibrating, false);

    public void Popup_pop_Game()
    {
        if (!EndClosing() || !(Game.m_restatchk || Game.m_replaychk || Game.m_specialmissionstart))
            return;
        Game.m_specialmissionstart = Game.m_restatchk = Game.m_replaychk = false;
        var stage = Game.m_specialmissionchk ? SpecialMissionPop.CurrentStage : Match.m_StageIndex;
        if (OnStageScreen)
        {
            Match.StartGame(stage);
        }
        else
        {
            Game.SetGameState(GAMESTATE.ThreeMatch);
            Game.GameStart(stage);
        }
    }

    public void Popup_pop_WorldMap()
    {
        if (!EndClosing())
            return;
        if (OnStageScreen)
            EndStage();
        StageList.StageClearExit = false;
    }

    /// <summary>A clear of the frontier leads straight into the next stage; on a first play it does so whichever way is chosen.</summary>
    static void EndStage()
    {
        var clearedFrontier = Game.newstageclear && StageList.nextplaychk && Match.m_StageIndex == StageList.TotalnowStage + 1;
        var goesOn = Progress.GamePlayFirst || !StageList.StageClearExit;
        Game.EndFirstPlay();
        if (clearedFrontier && goesOn && !StageList.CheckLastStageItem())
        {
            StageList.DirNextStage();
            Game.newstageclear = false;
            Match.FirstGameEnd();
        }
        else
        {
            StageList.playExitchk = true;
            Match.EndGame();
        }
    }
}
