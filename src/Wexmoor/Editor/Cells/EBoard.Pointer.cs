/*
 * Turns pointer events on a cell into edits with the editor's selected palette entry: the left
 * button paints, the right erases. The button state and the list of cells are static, so a press
 * on one cell makes the others act when the pointer enters them. On release, ConveyerBeltSetting
 * runs while the list still holds the stroke, and then the list is emptied.
 */
namespace Wexmoor.Editor;

// Strokes and the wheel. A press begins a stroke, every cell that it enters joins it, and the release ends it.
public sealed partial class EBoard
{
    /// <summary>The cells of the stroke in the order of their first visits.</summary>
    static readonly List<EBoard> List_EBoard = [];

    static bool isDown, isLeftDown = true;

    public float AxiScrollWheel;
    public bool MouseOver;

    public void EventPointerDown()
    {
        isDown = true;
        // A middle press leaves this cell alone and keeps isLeftDown from the press before.
        if (Input.Button == PointerButton.Middle)
            return;
        isLeftDown = Input.Button == PointerButton.Left;
        Stroke();
    }

    public void EventPointerEnter()
    {
        MouseOver = true;
        if (isDown)
            Stroke();
    }

    public void EventPointerUp()
    {
        isDown = false;
        ConveyerBeltSetting();
        ListEboard_Clear();
    }

    public void EventPointerExit() => MouseOver = false;

    public void ListEboard_Add()
    {
        if (!List_EBoard.Contains(this))
            List_EBoard.Add(this);
    }

    public static void ListEboard_Clear() => List_EBoard.Clear();

    protected override void OnUpdate()
    {
        // The wheel is read only under the pointer; elsewhere AxiScrollWheel keeps its last value.
        if (!MouseOver || (AxiScrollWheel = Input.Wheel) == 0)
            return;
        if (Edit_Mgr.isControl && PanelT_Comp is { IsWarp: true })
        {
            // Sign makes a turn of any size one step, and Max stops at zero: from 0, a wheel of -3
            // gives Max(0 - 1, 0) = 0.
            PanelT_Value = Math.Max(PanelT_Value + Math.Sign(AxiScrollWheel), 0);
            PanelT_Text.Text = $"{PanelT_Value}";
            SaveCopyData();
        }
        else if (!Edit_Mgr.isControl && HoldsBelt)
        {
            TurnBeltEnd(clockwise: AxiScrollWheel < 0);
        }
    }

    protected override void OnDestroy()
    {
        // Static state outlives the cell, so a stroke cut short here would otherwise go on in the
        // next grid.
        isDown = false;
        ListEboard_Clear();
    }

    void Stroke()
    {
        if (isLeftDown)
            Paint();
        else
            Erase();
    }

    void Paint()
    {
        ListEboard_Add();
        switch (Edit_Mgr.SelectComp)
        {
            case ItemComp block: SetItem(block, save: true); break;
            case PanelComp layer: SetPanel_Click(layer); break;
            case DropComp arrow: SetDropDir(arrow, save: true); break;
            case EtcComp mark: SetEtc(mark); break;
        }
    }

    void Erase()
    {
        switch (Edit_Mgr.SelectComp)
        {
            case ItemComp block: DeleteItem(block); break;
            case PanelComp layer: DeletePanel(layer); break;
            case DropComp arrow: DeleteDropDir(arrow); break;
            case EtcComp mark: DeleteEtc(mark); break;
        }
    }
}
