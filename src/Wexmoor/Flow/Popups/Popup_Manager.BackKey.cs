namespace Wexmoor.Flow;

// The back key, which is Escape.
public sealed partial class Popup_Manager
{
    /// <summary>False on the stage screen until a stage has started, when there is nothing to pause yet.</summary>
    static bool HasBoard => Match.GameField.Active;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape) || !Game.m_isTouch)
            return;
        if (stack.Count == 0)
            BackOnScreen();
        else if (IsTopPopupReady)
            popup_list[TopPopup].Find<BackClickPop>()?.BackButtonClick();
    }

    static void BackOnScreen()
    {
        switch (Game.GetGameState())
        {
            case GAMESTATE.WorldMap: Popups.Open(Popups.Quit); break;
            case GAMESTATE.ThreeMatch when HasBoard: BackInStage(Match); break;
            case GAMESTATE.CarPort: UI_CarPort.Instance.MoveToWorldMap(); break;
        }
    }

    static void BackInStage(MatchManager match)
    {
        var waitsForInput = match.m_StepType == StepType.Wait;
        if (waitsForInput && TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.OnClick_Skip();
        else if (waitsForInput || match.m_MatchState == MatchState.GameClear)
            Popups.Open(Popups.Pause);
    }
}
