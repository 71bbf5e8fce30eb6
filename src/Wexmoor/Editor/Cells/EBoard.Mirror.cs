namespace Wexmoor.Editor;

// The exchange of two cells, of which the grid's mirror is made.
public sealed partial class EBoard
{
    Content Held =>
        new([.. Layers], PanelB_Value, PanelT_Value, m_ConveyerBeltInfo, Item_Comp, [.. Drop_EBoard.DropComps], Etc_Img.Node.Active);

    /// <summary>Exchanges all that two cells hold. Values move unchanged: no direction is turned and no anchor renumbered.</summary>
    public static void EBoardDataChange(EBoard _OriginEBoard, EBoard _NxtEBoard)
    {
        Log.Info($"_originEBoard: {_OriginEBoard.Node.Name}");
        Log.Info($"_nxtEBoard: {_NxtEBoard.Node.Name}");
        var (origin, next) = (_OriginEBoard.Held, _NxtEBoard.Held);
        _OriginEBoard.Reset();
        _NxtEBoard.Reset();
        _OriginEBoard.Take(next);
        _NxtEBoard.Take(origin);
    }

    /// <summary>
    /// Passes by the painting rules. Under them a layer would displace those painted after it, and a belt's start that has moved
    /// could close a loop with its end that has not moved yet.
    /// </summary>
    void Take(Content content)
    {
        (PanelB_Value, PanelT_Value, m_ConveyerBeltInfo) = (content.Anchor, content.WarpNumber, content.Belt);
        foreach (var layer in content.Layers)
            Place(layer);
        RemoveItem();
        SetItem(content.Item, save: false);
        IninDropDir(content.Directions);
        ShowFocus(content.IsFocus);
        SaveCopyData();
    }

    sealed record Content(
        PanelComp[] Layers, int Anchor, int WarpNumber, ConveyerBeltInfo Belt, ItemComp? Item, DROP_DIR[] Directions, bool IsFocus);
}
