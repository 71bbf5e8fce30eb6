namespace Wexmoor.Engine;

// The hint that shows a move to a waiting player, and the focus on the blocks that a stage wants noticed.
public sealed partial class MatchManager
{
    static readonly SQR_DIR[] HintSides = [SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.BOTTOM, SQR_DIR.RIGHT];

    readonly BlockPulse hint = new(), focus = new();

    public IReadOnlyList<Item> List_HintItem => hint.Items;

    public IReadOnlyList<Item> List_FocusItem => focus.Items;

    public bool m_HintOffer => List_HintItem.Count > 0;

    /// <summary>The focus is showing. Focus cells that hold no block keep it set, and so keep the hint away, for the whole play.</summary>
    public bool m_IsFocus { get; private set; }

    IEnumerable<Board> FocusCells => m_CSD.focus.Select(index => m_ListBoard[index]);

    public void HintOffer()
    {
        if (m_HintOffer)
            return;
        hint.Start(GetHintBoard());
        if (m_HintOffer)
            StartRoutine(Co_StopHint());
    }

    /// <summary>The line that a block would complete and then that block's cell, or two that combine; bottom right first.</summary>
    public List<Board> GetHintBoard()
    {
        var backwards = Enumerable.Reverse(m_ListBoard);
        foreach (var cell in backwards.Where(cell => cell.IsNowMatchSwitch))
        {
            foreach (var side in HintSides)
            {
                if (GetPossibleMatch(cell[side], cell.m_Item!.m_Color, Opposite(side)) is [_, ..] line)
                    return [.. line, cell];
            }
        }
        foreach (var cell in backwards)
        {
            if (Board.Sides.Select(side => cell[side]).FirstOrDefault(next => IsPossibleCombin(cell, next)) is { } partner)
                return [cell, partner];
        }
        return [];
    }

    public void HintInit() => hint.Stop();

    public void FocusShow()
    {
        if (m_CSD.focus.Count == 0)
            return;
        m_IsFocus = true;
        focus.Start(FocusCells);
        SetOwlsFloating(false);
        StartRoutine(Co_StopFocus());
    }

    public void FocusInit()
    {
        m_IsFocus = false;
        SetOwlsFloating(true);
        focus.Stop();
    }

    public bool FocusContainsItem<T>() where T : Item => List_FocusItem.OfType<T>().Any();

    void SetOwlsFloating(bool floating)
    {
        foreach (var owl in List_FocusItem.OfType<GhostItem>())
            owl.m_SpriteRender.Node.Find<Tweener>()?.Enabled = floating;
    }

    IEnumerator<Wait> Co_StopHint()
    {
        yield return Wait.Until(HasLeftWait);
        HintInit();
    }

    IEnumerator<Wait> Co_StopFocus()
    {
        if (List_FocusItem.Count == 0)
            yield break;
        yield return Wait.Until(HasLeftWait);
        FocusInit();
    }

    bool HasLeftWait() => m_StepType != StepType.Wait;
}
