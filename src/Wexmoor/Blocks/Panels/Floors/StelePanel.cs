namespace Wexmoor.Blocks;

/// <summary>A buried tablet. One object lies in all the cells it spans, and its defence is its <see cref="SteleType"/>.</summary>
public sealed class StelePanel : Panel
{
    public readonly List<Board> m_ListSteleBoard = [];

    /// <summary>From the centre of the top left cell to the centre of the shape.</summary>
    public static Vector3 GetCorrectPos(int steletype)
    {
        var (width, height) = ((SteleType)steletype).Size;
        return new Vector3((width - 1) * MatchDefine.BoardWidth / 2, (1 - height) * MatchDefine.BoardHeight / 2, 0);
    }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_SpriteRender!.Node.LocalPosition = GetCorrectPos(def);
    }

    public void SetSteleBoards(int type)
    {
        m_ListSteleBoard.Clear();
        if (!Enum.IsDefined((SteleType)type))
            return;
        var (width, height) = ((SteleType)type).Size;
        for (var cell = 0; cell < width * height; cell++)
            m_ListSteleBoard.Add(Match.GetBoard(m_Board.X + (cell % width), m_Board.Y + (cell / width))!);
    }

    /// <summary>Lifts the tablet off the board, unless a cover is left on it. Only a cover asks this, and awaits no answer.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (m_ListSteleBoard.Exists(cell => cell.GetPanel(PanelType.Stele_Hide) is { Defence: > 0 }))
            return;
        Sound.Play(Sounds.SlateFind);
        MissionApply();
        Match.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        foreach (var cell in m_ListSteleBoard)
            cell.PanelDestroy(this);
    }

    public override void MissionApply() =>
        MissionManager.Instance.MissionApply_Stele(m_SpriteRender!.Node, MissionType.Stele, MissionKind.Stele, Defence);
}
