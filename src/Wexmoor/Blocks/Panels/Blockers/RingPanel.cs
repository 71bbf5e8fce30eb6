namespace Wexmoor.Blocks;

/// <summary>Catches one plain block of its colour that could fall into it, and turns it into a line blaster.</summary>
public sealed class RingPanel : Panel
{
    public ColorType m_Color;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Color = SetColorSprite(def);
    }

    /// <param name="arroundRoot">The cell that the block comes from.</param>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is not null)
            StartRoutine(Co_ItemCombine(arroundRoot));
        Complete(arroundRoot is not null, this);
    }

    IEnumerator<Wait> Co_ItemCombine(Board arroundRoot)
    {
        m_Board.MarkBursting();
        m_Board.ItemDrop(arroundRoot, side: false);
        yield return Wait.Until(() => !m_Board.m_DropAnim);

        Effects.ItemChangeEffect(CellPosition);
        Sound.Play(Sounds.Transform);
        m_Board.GenItem(Rng.Rules.Range(0, 2) == 1 ? ItemType.Line_Y : ItemType.Line_X, m_Color);
        Match.ScoreTextShow(DestoryScore, m_Board, m_Color);
        (m_Board.m_MatchingCheck, m_Board.m_ItemBrusting) = (true, false);
        m_Board.PanelDestroy(this);
    }
}
