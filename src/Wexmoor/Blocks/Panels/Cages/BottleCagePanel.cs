namespace Wexmoor.Blocks;

/// <summary>A locked bottle round a block. Only keys open it, a layer for each.</summary>
public sealed class BottleCagePanel : Panel
{
    const float FlightSeconds = 0.7f;
    const float FlightScale = 1.5f;
    const float ArrivalScale = 0.9f;

    /// <summary>The keys that it still needs, not counting those in the air.</summary>
    public int RemoveChek;

    /// <summary>A key is on its way. The first to land, or to be lost on the way, strikes for all that are in the air.</summary>
    bool isAnim;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        (RemoveChek, isAnim) = (def, false);
    }

    public void BottleBrust(KeyItem key) => StartRoutine(Co_BottleBrust(key.m_Color, key.m_Board));

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bottle);

    IEnumerator<Wait> Co_BottleBrust(ColorType color, Board board)
    {
        isAnim = true;
        using var hit = Routine.Owned(m_Board.TakeLayerHit());
        ThrowKey(color, board);
        if (--RemoveChek <= 0)
            Board.m_ListBottlePanel.Remove(this);
        yield return Wait.Until(() => !isAnim);

        LoseLayer();
        ShowDamage();
        Sound.Play(Sounds.BottleDestroy);
        Match.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        MissionApply();
        hit.Close();
        if (Defence > 0)
            yield break;

        m_Board.m_MatchingCheck = true;
        if (Board.m_ListBottlePanel.Count == 0)
            RetireKeys();
        m_Board.PanelDestroy(this);
    }

    /// <summary>The flight belongs to the cell and holds the turn itself, since the bottle may be gone before a late key lands.</summary>
    void ThrowKey(ColorType color, Board from)
    {
        var flight = Match.TakeFlight("key's flight", m_Board).WhenClosed(() => isAnim = false);
        var key = from.CreateItem(ItemType.Key, color);
        var shine = Effects.BottleShine(from.GetBoardPos(), color).Node;
        shine.SetParent(key.Node);
        m_Board.Sequence().Fly(key, m_Board, FlightSeconds, FlightScale, ArrivalScale).OnComplete(() =>
        {
            if (shine.Parent == key.Node)
                shine.SetParent(Match.GameField);
            key.Destroy();
        }).Holding(flight);
    }

    void ShowDamage()
    {
        switch (Defence)
        {
            case 0: Effects.BottleEffect(CellPosition, 0); break;
            case 1: Effects.BottleEffect2(CellPosition, 0); break;
            case >= 2 and <= 4: Effects.BottleEffect3(CellPosition, 0); break;
            case 5: Effects.BottleEffect3(CellPosition, 1); break;
        }
    }

    /// <summary>With nothing left to open, the keys become plain blocks. One that is bursting is left to finish.</summary>
    static void RetireKeys()
    {
        foreach (var cell in Match.m_ListBoard)
        {
            if (cell is not { m_Item: KeyItem key, m_ItemBrusting: false })
                continue;
            cell.GenItem(ItemType.Normal, key.m_Color);
            cell.m_MatchingCheck = true;
        }
    }
}
