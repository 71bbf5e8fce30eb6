namespace Wexmoor.Flow;

// The booster buttons and the selection of a booster. The lists run in the order of CashItem.
public sealed partial class UI_ThreeMatch
{
    public readonly List<Label> List_CashItemLabel = [];

    /// <summary>Shown in place of the count when the player has none.</summary>
    public readonly List<Node> List_CashItemPlus = [];

    /// <summary>The lock covers.</summary>
    public readonly List<Node> List_CashItem = [];

    /// <summary>Marks a booster in the stage that unlocks it, until it is first selected.</summary>
    public readonly List<Node> List_CashItemUnLockEffect = [];

    /// <summary>The stage from which each booster can be used.</summary>
    public readonly List<int> List_CashItemUnLock = [];

    /// <summary>The boosters used in the running play.</summary>
    public readonly int[] CashUseCnt = new int[GameData.BoosterCount];

    /// <summary>Asks the player for a cell while a booster is selected.</summary>
    public Node boosterHint = null!;

    /// <summary>The booster button pressed last.</summary>
    public Node? SelectCashItemObject;
    public CashItem SelectCashItem = CashItem.None;

    public void CashItemUpdate(int index)
    {
        var (label, count, locked) = (List_CashItemLabel[index], Progress.MyItemCnt[index], List_CashItem[index].Active);
        List_CashItemPlus[index].Active = !locked && count <= 0;
        label.Node.Active = !locked && count > 0;
        label.Text = $"{count}";
        if (label.Node.ActiveInScene)
            Pulse(label, 1.5f, 0.2f, 0.1f);
    }

    /// <summary>Selects a booster, or offers it for sale if the player has none. <see cref="CashItem.None"/> ends the selection.</summary>
    public void CashItemSelect(CashItem c_item)
    {
        if (!MatchMgr.IsAwaitingMove || c_item == SelectCashItem)
            return;
        if (c_item == CashItem.None)
        {
            ShowSelection(CashItem.None);
            return;
        }

        var index = (int)c_item;
        if (List_CashItem[index].Active)
            return;
        if (Progress.MyItemCnt[index] <= 0)
        {
            Popups.Get<ItemBuyPop>(Popups.BoosterBuy).itemkind = index;
            Popups.Open(Popups.BoosterBuy);
            return;
        }

        Progress.Set(ref Progress.ItemTutorial(index + 1), true);
        List_CashItemUnLockEffect[index].Active = false;
        ShowSelection(c_item);
    }

    /// <summary>Takes one of the selected booster from the player and ends the selection.</summary>
    public void CashItemUseApply()
    {
        Progress.AddItem((int)SelectCashItem, -1);
        CashItemUpdate((int)SelectCashItem);
        ShowSelection(CashItem.None);
    }

    void BoosterSetting(int stage)
    {
        ShowSelection(CashItem.None);
        sceneShield.Active = false;
        Array.Clear(CashUseCnt);
        foreach (var (index, unlockStage) in List_CashItemUnLock.Index())
        {
            List_CashItem[index].Active = stage < unlockStage;
            List_CashItemUnLockEffect[index].Active = stage == unlockStage && !Progress.ItemTutorial(index + 1);
            CashItemUpdate(index);
        }
    }

    void ToggleBooster(CashItem booster, Node button)
    {
        SelectCashItemObject = button;
        CashItemSelect(booster == SelectCashItem ? CashItem.None : booster);
    }

    void ShowSelection(CashItem booster)
    {
        var selected = booster != CashItem.None;
        SelectCashItem = booster;
        UI_Block.Active = boosterHint.Active = selected;
        MatchMgr.SetTouchState(selected ? TouchState.CashItemUse : TouchState.Switching);

        // The selected booster's button stands in front of the blocking layer, so that it can be pressed again.
        SelectCashItemObject?.Get<UiPanel>().Depth = selected ? StageDepths.SelectedBooster : null;
    }
}
