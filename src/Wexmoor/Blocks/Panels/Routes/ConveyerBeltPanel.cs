namespace Wexmoor.Blocks;

/// <summary>One cell's piece of a belt, which carries its blocks a cell on after every move.</summary>
public sealed partial class ConveyerBeltPanel : Panel
{
    const int StraightSprite = 1;
    const int CornerSprite = 2;
    const float QuarterTurn = 90;

    /// <summary>How far in front of the blocks the gate at a belt's end stands.</summary>
    const float GateDepth = -0.2f;

    /// <summary>How far in front of a block that passes the gate its mask stands.</summary>
    const float MaskLead = 0.01f;

    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    /// <summary>For a first piece, the cell of its belt's last.</summary>
    public Board? EndBoard;

    public bool isStraight = true;

    /// <summary>The running arrows: two on a straight piece, and one on a corner.</summary>
    public Node m_Active_1_1 = null!, m_Active_1_2 = null!, m_Active_2_1 = null!;

    /// <summary>Hides the block that slides in or out beyond the belt's end.</summary>
    public Node m_Mask = null!;

    /// <summary>The gate at the belt's end.</summary>
    public Node m_Particle = null!;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_ConveyerBeltInfo = ConveyerBeltInfo.Parse(addInfo);
        EndBoard = null;
        isStraight = m_ConveyerBeltInfo.IsStraight;
        SetSprite(isStraight ? StraightSprite : CornerSprite);
        m_SpriteRender!.Node.LocalAngles = m_ConveyerBeltInfo.PieceAngles;
        SetArrow(false);

        m_Mask.Active = m_Particle.Active = m_ConveyerBeltInfo.Type != ConveyerBeltType.Mid;
        PlaceGate(m_ConveyerBeltInfo.Type == ConveyerBeltType.Start ? m_ConveyerBeltInfo.Dir_In : m_ConveyerBeltInfo.Dir_Out);
    }

    public void SetArrow(bool onoff)
    {
        m_Active_1_1.Active = m_Active_1_2.Active = onoff && isStraight;
        m_Active_2_1.Active = onoff && !isStraight;
    }

    /// <summary>From a cell's centre to that of its neighbour on a side.</summary>
    static Vector3 Towards(ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => new(-MatchDefine.BoardWidth, 0, 0),
        ConveyerBeltDir.Top => new(0, MatchDefine.BoardHeight, 0),
        ConveyerBeltDir.Right => new(MatchDefine.BoardWidth, 0, 0),
        _ => new(0, -MatchDefine.BoardHeight, 0),
    };

    /// <summary>
    /// How far a block sinks to pass a gate. That takes it behind the gate's mask, which the block of the cell beyond stays in
    /// front of.
    /// </summary>
    static Vector3 Sunk(ConveyerBeltDir side) => new(0, 0, side is ConveyerBeltDir.Left or ConveyerBeltDir.Top ? 0.06f : 0.11f);

    void PlaceGate(ConveyerBeltDir side)
    {
        m_Mask.Position = CellPosition + Towards(side) + Sunk(side) - (MaskLead * Vector3.UnitZ);
        m_Particle.Position = CellPosition + (Towards(side) / 2) + (GateDepth * Vector3.UnitZ);
        m_Particle.Angle = -QuarterTurn * (int)side;
    }
}
