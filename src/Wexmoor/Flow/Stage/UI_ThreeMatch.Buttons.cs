/*
 * Answers the stage screen's buttons, which reach ButtonClick by the name of their node. Cases
 * bound to a moment carry a guard, so a press at the wrong time matches no case and is dropped,
 * while the bonus skip and the boosters pass straight on. The cheat sweep has its own entry and
 * checks for a waiting turn itself.
 */
namespace Wexmoor.Flow;

// The screen's buttons.
public sealed partial class UI_ThreeMatch
{
    /// <summary>Shown in cheat mode.</summary>
    public Node cheatClear = null!;

    /// <summary>Shown in the editor's test play.</summary>
    public Node editorButtons = null!;

    /// <summary>
    /// Between moves a pause is open to the player; once the stage is cleared, only while no popup
    /// is on the stack.
    /// </summary>
    static bool CanPause =>
        TurnIsWaiting || (MatchMgr.m_MatchState == MatchState.GameClear && Popup_Manager.INSTANCE.popup_stack.Count == 0);

    /// <summary>Answers a button by the name of its node.</summary>
    public void ButtonClick(Node obj)
    {
        switch (obj.Name)
        {
            case ControlNames.BonusSkip:
                MatchMgr.SetMatchState(MatchState.BonusTimeSkip);
                break;
            case ControlNames.Pause when CanPause:
                Popups.Open(Popups.Pause);
                break;
            case ControlNames.Button_Start when TurnIsWaiting:
                MatchMgr.StartGame();
                break;
            case ControlNames.Button_End when TurnIsWaiting:
                // Giving up is recorded as Limit_Move, before the state turns to GameFail.
                MissionManager.Instance.m_FailType = FailType.Limit_Move;
                MatchMgr.SetMatchState(MatchState.GameFail);
                break;
            case ControlNames.C_Item1:
                ToggleBooster(CashItem.Hammer, obj);
                break;
            case ControlNames.C_Item2:
                ToggleBooster(CashItem.Bomb, obj);
                break;
            case ControlNames.C_Item3:
                ToggleBooster(CashItem.Lightning, obj);
                break;
        }
    }

    /// <summary>Sweeps the whole board, starting from its first two plain blocks.</summary>
    public void setCheatClearClick()
    {
        if (!OnStageScreen || !TurnIsWaiting)
            return;

        // Walks a reversed copy, since each pass removes a ring from the list itself.
        foreach (var ring in Enumerable.Reverse(Board.m_ListRingPanel).ToArray())
        {
            ring.m_Board.PanelDestroy(ring);
            Board.m_ListRingPanel.Remove(ring);
        }

        // With fewer than two plain blocks the sweep stops here, though the rings are already
        // gone.
        if (MatchMgr.m_ListBoard.Where(cell => cell.m_Item is NormalItem).ToArray() is not [var first, var second, ..])
            return;
        (Item.Swap_A, Item.Swap_B) = (first.m_Item!, second.m_Item!);
        AbilityManager.Instance.Ability_Cheat(first, null);
    }
}
