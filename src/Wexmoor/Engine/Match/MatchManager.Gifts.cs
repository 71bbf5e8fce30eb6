namespace Wexmoor.Engine;

// The special blocks that a continue or an advert grants, and the choice of cells for them.
public sealed partial class MatchManager
{
    /// <summary>From the sparkle on a cell to the change of its block.</summary>
    const float ChangeSeconds = 0.1f;
    const int GiftLevels = 5;

    /// <summary>The cells whose block is a <typeparamref name="T"/> and free to burst.</summary>
    public List<Board> GetItemBoards<T>() where T : Item =>
        m_ListBoard.FindAll(static cell => cell is { m_Item: T, IsPanelItemExist: true, IsPanelItemBrust: true });

    /// <summary>A random cell with a plain block, if there is one.</summary>
    public Board? GetNormalItemBoard() => PickOrNone(GetItemBoards<NormalItem>());

    /// <summary>Up to <paramref name="count"/> different random cells whose plain block is at rest.</summary>
    public List<Board> GetNormalItemBoards(int count)
    {
        var cells = GetItemBoards<NormalItem>().FindAll(cell => !cell.m_ItemBrusting && !cell.m_DropAnim);
        Rng.Rules.Shuffle(cells);
        return [.. cells.Take(count)];
    }

    /// <summary>Grants a bomb from continue type 1 on, and a rainbow too from type 2.</summary>
    public IEnumerator<Wait> Co_Continue_BonusItem(int continueType, Action? complete)
    {
        if (continueType > 0 && GetNormalItemBoard() is { } forBomb)
            yield return Wait.For(Co_CreateSpecailItem(forBomb, ItemType.Bomb, ColorType.Rnd));
        if (continueType > 1 && GetNormalItemBoard() is { } forRainbow)
            yield return Wait.For(Co_CreateSpecailItem(forRainbow, ItemType.Rainbow, ColorType.None));
        complete?.Invoke();
    }

    /// <summary>Tells <paramref name="complete"/> at once where the blocks will stand, and places them after the delay.</summary>
    public void AD_BonusItem(Action<List<Vector3>>? complete, float delay, ItemType[] types, ColorType[] colors) =>
        StartRoutine(Co_AD_BonusItem(complete, delay, types, colors));

    static Board? PickOrNone(List<Board> cells) => cells.Count == 0 ? null : Rng.Rules.Pick(cells);

    static IEnumerator<Wait> Co_CreateSpecailItem(Board cell, ItemType type, ColorType color)
    {
        EffectManager.Instance.ItemChangeEffect(cell.GetBoardPos());
        yield return Wait.Seconds(ChangeSeconds);
        Sound.Play(Sounds.Transform);
        cell.GenItem(type, color);
        cell.m_MatchingCheck = true;
    }

    IEnumerator<Wait> Co_AD_BonusItem(Action<List<Vector3>>? complete, float delay, ItemType[] types, ColorType[] colors)
    {
        List<(Board Cell, ItemType Type, ColorType Color)> gifts = [];
        foreach (var (type, color) in types.Zip(colors))
        {
            if (FindGiftCell([.. FocusCells, .. gifts.Select(gift => gift.Cell)]) is { } cell)
                gifts.Add((cell, type, color));
            else
                Log.Error("GetItemBoard is NULL. Can NOT Add AdBonus.");
        }
        complete?.Invoke(gifts.ConvertAll(gift => gift.Cell.GetBoardPos()));

        yield return Wait.Seconds(delay);
        foreach (var (cell, type, color) in gifts)
            yield return Wait.For(Co_CreateSpecailItem(cell, type, color));
        SetStep(StepType.Matching);
    }

    Board? FindGiftCell(List<Board> taken) => Enumerable.Range(0, GiftLevels)
        .Select(level => PickOrNone([.. GetBoardByStep(level).Except(taken)]))
        .FirstOrDefault(cell => cell is not null);

    /// <summary>The blocks that a gift may replace, the least missed first. Time bombs are spared while they are a goal.</summary>
    List<Board> GetBoardByStep(int level) => level switch
    {
        1 => GetItemBoards<ChameleonItem>(),
        2 => GetItemBoards<MysteryItem>(),
        3 when !Missions.List_MsInfo_PC.Exists(goal => goal.kind == MissionKind.TimeBomb) => GetItemBoards<TimeBombItem>(),
        _ => GetItemBoards<NormalItem>(),
    };
}
