using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Editor;

// Belts. A stroke paints the pieces, and its release joins them in the order of the stroke.
public sealed partial class EBoard
{
    /// <summary>The marker at a belt's start or end.</summary>
    public Image PanelUn_Img_Sub = null!;

    /// <summary>The sprites of a straight piece, a corner and the marker.</summary>
    public string ConveyerBelt1 = "", ConveyerBelt2 = "", ConveyerBelt3 = "";

    /// <summary>Stays when the belt is erased.</summary>
    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    bool HoldsBelt => PanelUn_Comp?.m_PanelType == PanelType.ConveyerBelt;

    public static ConveyerBeltDir GeDirOtherBoard(int c_index, int o_index) => ((o_index % MaxX) - (c_index % MaxX)) switch
    {
        < 0 => ConveyerBeltDir.Left,
        > 0 => ConveyerBeltDir.Right,
        _ => o_index < c_index ? ConveyerBeltDir.Top : ConveyerBeltDir.Bottom,
    };

    public static bool IsArroundBoard(int c_index, int o_index) =>
        Math.Abs((c_index % MaxX) - (o_index % MaxX)) + Math.Abs((c_index / MaxX) - (o_index / MaxX)) == 1;

    public void ConveyerBeltSetting()
    {
        if (Edit_Mgr.SelectComp is not PanelComp { m_PanelType: PanelType.ConveyerBelt } || List_EBoard.Count < 2)
            return;

        // All records first, so that no piece closes a loop with what a later cell held before the stroke.
        var last = List_EBoard.Count - 1;
        foreach (var (place, cell) in List_EBoard.Index())
        {
            cell.m_ConveyerBeltInfo = new()
            {
                Type = place == 0 ? ConveyerBeltType.Start : place == last ? ConveyerBeltType.End : ConveyerBeltType.Mid,
                Dir_In = place == 0 ? ConveyerBeltDir.Left : GeDirOtherBoard(cell.INDEX, List_EBoard[place - 1].INDEX),
                Dir_Out = place == last ? ConveyerBeltDir.Right : GeDirOtherBoard(cell.INDEX, List_EBoard[place + 1].INDEX),
                WaropIndex = List_EBoard[0].INDEX,
            };
        }
        List_EBoard.ForEach(cell => cell.ConveyerBeltUpdate(save: true));
    }

    public void ConveyerBeltUpdate(bool save)
    {
        CloseLoop();
        DrawBelt();
        SaveIf(save);
    }

    static bool Meet(EBoard start, EBoard end) =>
        IsArroundBoard(start.INDEX, end.INDEX)
        && start.m_ConveyerBeltInfo.Dir_In == GeDirOtherBoard(start.INDEX, end.INDEX)
        && end.m_ConveyerBeltInfo.Dir_Out == GeDirOtherBoard(end.INDEX, start.INDEX);

    /// <summary>A belt whose two ends meet has neither.</summary>
    void CloseLoop()
    {
        var belt = m_ConveyerBeltInfo;
        if (belt.Type == ConveyerBeltType.Mid)
            return;
        var isStart = belt.Type == ConveyerBeltType.Start;
        var sought = isStart ? ConveyerBeltType.End : ConveyerBeltType.Start;
        var other = Edit_Mgr.m_ListEBoard.Find(cell =>
            cell.HoldsBelt && cell.m_ConveyerBeltInfo.Type == sought && cell.m_ConveyerBeltInfo.WaropIndex == belt.WaropIndex);
        if (other is null || !(isStart ? Meet(this, other) : Meet(other, this)))
            return;
        belt.Type = other.m_ConveyerBeltInfo.Type = ConveyerBeltType.Mid;
        other.ConveyerBeltUpdate(save: true);

        // A cell that is being loaded is not written back, and one end closed alone would leave the stage a broken belt.
        CCS.panels[INDEX].Find(PanelType.ConveyerBelt)?.addData = belt.ToAddData();
    }

    void DrawBelt()
    {
        var belt = m_ConveyerBeltInfo;
        PanelUn_Img.Sprite = belt.IsStraight ? ConveyerBelt1 : ConveyerBelt2;
        PanelUn_Img.Node.LocalAngles = belt.PieceAngles;

        var side = belt.Type == ConveyerBeltType.Start ? belt.Dir_In : belt.Dir_Out;
        var angle = 180 - (90 * (int)side);
        PanelUn_Img_Sub.Sprite = ConveyerBelt3;
        PanelUn_Img_Sub.At(EdgeOffset * float.CosPi(angle / 180f), EdgeOffset * float.SinPi(angle / 180f)).Turned(angle);
        PanelUn_Img_Sub.Node.Active = belt.Type != ConveyerBeltType.Mid;
    }

    void TurnBeltEnd(bool clockwise)
    {
        var belt = m_ConveyerBeltInfo;
        if (belt.Type == ConveyerBeltType.Mid)
            return;
        ref var side = ref belt.Type == ConveyerBeltType.Start ? ref belt.Dir_In : ref belt.Dir_Out;
        side = clockwise ? Extensions.Next(side) : Extensions.Before(side);
        ConveyerBeltUpdate(save: true);
    }
}
