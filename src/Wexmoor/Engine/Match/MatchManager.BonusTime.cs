namespace Wexmoor.Engine;

// The bonus time: each move left becomes a bonus block, and then every special block on the board bursts.
public sealed partial class MatchManager
{
    const float NoBonusSeconds = 1;
    const float BannerSeconds = 0.6f;

    /// <summary>The time from one bonus block to the next, and from one burst to the next.</summary>
    const float BonusBeat = 0.15f;
    const float SkipSeconds = 0.1f;
    const int BonusBombsInTen = 3;

    Routine? BonusTimeRoutine;

    /// <summary>The bonus blocks that are being made.</summary>
    int CreateCnt;

    public Board? GetSpecialItem() => m_ListBoard.Find(static cell => cell is
    {
        IsNowItemBrust: true,
        IsPanelItemExist: true,
        m_Item: LineXItem or LineYItem or LineCItem or BombItem or RainbowItem or ButterFlyItem or BonusCrossItem or BonusBombItem,
    });

    IEnumerator<Wait> Co_BonusTime()
    {
        if (m_CSD.limit_Move > 0)
            yield return Wait.For(Co_SpendMoves(m_CSD.limit_Move));
        else
            yield return Wait.Seconds(NoBonusSeconds);
        yield return Wait.For(Co_AllBrustSpecialPiece());
        SetMatchState(MatchState.GameClear);
    }

    IEnumerator<Wait> Co_SpendMoves(int moves)
    {
        Sound.Play(Sounds.BonusTime);
        SoundManager.Instance.StopBGM(false, MusicFadeSeconds);
        m_UIMgr.BonusTime();
        yield return Wait.Seconds(BannerSeconds);
        Sound.PlayMusic(Music.Clear);

        while (moves > 0)
        {
            if (GetItemBoards<NormalItem>().Count == 0)
                yield return Wait.For(Co_AllBrustSpecialPiece());
            if (GetNormalItemBoard() is not { } cell)
                yield break;
            Missions.ApplyOfBonusTime(--moves);
            StartRoutine(CreateBonusItem(cell));
            yield return Wait.Seconds(BonusBeat);
        }
    }

    IEnumerator<Wait> CreateBonusItem(Board cell)
    {
        CreateCnt++;
        Sound.Play(Sounds.MoveMake);
        yield return Wait.For(m_UIMgr.Co_BonusTimeEffect(cell, truckbonus: false));
        EffectManager.Instance.ItemChangeEffect(cell.GetBoardPos());
        EffectManager.Instance.PounderEffect(cell.GetBoardPos(), ColorType.None);
        yield return Wait.Seconds(ChangeSeconds);

        // After a skip no cascade runs any more, and a block placed now could never be cleared.
        if (m_MatchState == MatchState.BonusTime)
            cell.GenItem(Rng.Rules.Range(0, 10) < BonusBombsInTen ? ItemType.BonusBomb : ItemType.BonusCross, ColorType.None, score: true);
        CreateCnt--;
    }

    /// <summary>Bursts the special blocks one by one without waiting for their cascades, until a board at rest has none.</summary>
    IEnumerator<Wait> Co_AllBrustSpecialPiece()
    {
        m_UIMgr.setEnableSkipButton();
        while (CreateCnt > 0)
            yield return Wait.EndOfFrame;
        while (GetSpecialItem() is { } cell)
        {
            cell.Brust(rangebrust: false, 0, sound: true, comboscore: true, ItemType.None);
            SetStep(StepType.Matching);
            yield return Wait.Seconds(BonusBeat);
            if (GetSpecialItem() is null)
                yield return Wait.Until(() => m_StepType == StepType.Clear);
        }
    }

    void SkipBonusTime()
    {
        AbilityManager.Instance.StopAllAbility();
        StartRoutine(Co_SkipBonusTime());
    }

    /// <summary>Leaves a still board of plain blocks behind the clear popup.</summary>
    IEnumerator<Wait> Co_SkipBonusTime()
    {
        SetStep(StepType.Wait);
        yield return Wait.Seconds(SkipSeconds);

        var cells = m_ListBoard.FindAll(cell => cell.IsPanelItemExist);
        foreach (var cell in cells.Where(cell => cell.IsPanelItemBrust && cell.m_Item is not NormalItem))
            cell.GenItem(ItemType.Normal, ColorType.Rnd);
        cells.ForEach(cell => cell.ItemDropPause());
        foreach (var cell in cells)
        {
            for (var draws = 0; draws < MostDrawsPerBlock && cell.IsInMatch; draws++)
                cell.GenItem(ItemType.Normal, ColorType.Rnd);
        }
        SetMatchState(MatchState.GameClear);
    }
}
