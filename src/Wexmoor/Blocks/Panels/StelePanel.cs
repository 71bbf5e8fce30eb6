namespace Wexmoor.Blocks;

/// <summary>A buried tablet. One object lies in all the cells it spans, and its defence is its <see cref="SteleType"/>.</summary>
public sealed class StelePanel : Panel
{
    public readonly List<Board> m_ListSteleBoard = [];

    /// <summary>From the centre of the top left cell to the centre of the shape.</summary>
    public static Vector3 GetCorrectPos(int steletype) => SizeOf(steletype) is ( > 0 and var width, var height)
        ? new Vector3((width - 1) * MatchDefine.BoardWidth / 2, (1 - height) * MatchDefine.BoardHeight / 2, 0)
        : Vector3.Zero;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_SpriteRender!.Node.LocalPosition = GetCorrectPos(def);
    }

    public void SetSteleBoards(int type)
    {
        var (width, height) = SizeOf(type);
        m_ListSteleBoard.Clear();
        for (var cell = 0; cell < width * height; cell++)
            m_ListSteleBoard.Add(MatchManager.Instance.GetBoard(m_Board.X + (cell % width), m_Board.Y + (cell / width))!);
    }

    /// <summary>Lifts the tablet off the board, unless a cover is left on it.</summary>
    public void LiftIfUncovered()
    {
        if (m_ListSteleBoard.Exists(cell => cell.GetPanel(PanelType.Stele_Hide) is { Defence: > 0 }))
            return;
        Sound.Play(Sounds.SlateFind);
        MissionApply();
        MatchManager.Instance.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        foreach (var cell in m_ListSteleBoard)
            cell.PanelDestroy(this);
    }

    public override void MissionApply() =>
        MissionManager.Instance.MissionApply_Stele(m_SpriteRender!.Node, MissionType.Stele, MissionKind.Stele, Defence);

    static (int Width, int Height) SizeOf(int shape) => (SteleType)shape switch
    {
        SteleType.Stele_2X1 => (2, 1),
        SteleType.Stele_1X2 => (1, 2),
        SteleType.Stele_2X2 => (2, 2),
        SteleType.Stele_3X2 => (3, 2),
        SteleType.Stele_2X3 => (2, 3),
        _ => (0, 0),
    };
}
