namespace Wexmoor.Engine;

// Every removal of a block goes through its cell: the block plays its own burst, and the cell finishes it.
public sealed partial class Board
{
    const float MysteryRevealSeconds = 0.2f;

    /// <summary>Bursts the block or, if it cannot burst, hits the top layer.</summary>
    /// <param name="rangebrust">Part of a blast: the cell is not claimed until the delay is over.</param>
    /// <param name="comboscore">The block's score is multiplied by the combo.</param>
    /// <param name="type">The kind of the special block that caused it, or none.</param>
    public void Brust(bool rangebrust, float delay, bool sound, bool comboscore, ItemType type)
    {
        if (rangebrust && delay > 0)
            BrustLater(delay, sound, comboscore, type);
        else
            StartRoutine(Co_Brust(delay, sound, comboscore, type));
    }

    /// <summary>Bursts the block as one half of a combination. Ignored while it is bursting already.</summary>
    public void CombineBrust(ItemType combinetype)
    {
        if (m_ItemBrusting || m_Item is not { } item)
            return;
        BeginBurst(item);
        item.CombineBrust(combinetype, () => EndBurst(item, comboscore: false, hitsLayer: true));
    }

    /// <summary>Reaches the blocks and layers next to this cell that feel a burst beside them.</summary>
    public void AroundBrust()
    {
        ReadOnlySpan<Board?> List_Around = [Top, Bottom, Left, Right];
        foreach (var neighbour in List_Around)
        {
            if (neighbour is { IsItemArountBrust: true, IsNowItemBrust: true, m_Item: { } item })
                neighbour.BrustFromBeside(item);
            else if (neighbour is { IsPanelArountBrust: true })
                neighbour.PanelBrust(this);
        }
    }

    /// <summary>Removes the block as delivered. No layer is hit.</summary>
    public void Take()
    {
        if (m_ItemBrusting || m_Item is not { } item)
            return;
        m_ItemBrusting = true;
        item.Take(() => StartRoutine(Co_TakeComplete(item)));
    }

    /// <summary>A burst may end after the turn has moved on, and what it leaves has to fall and match first.</summary>
    public static void ResumeMatching()
    {
        if (MatchMgr.m_StepType != StepType.Matching)
            MatchMgr.SetStep(StepType.Matching);
    }

    void BrustLater(float delay, bool sound, bool comboscore, ItemType type) =>
        this.Sequence().Interval(delay).OnComplete(() => StartRoutine(Co_Brust(0, sound, comboscore, type)));

    void BrustFromBeside(Item item)
    {
        BeginBurst(item);
        item.Brust(() => EndBurst(item, comboscore: false, hitsLayer: false), ItemType.None);
    }

    IEnumerator<Wait> Co_Brust(float delay, bool sound, bool comboscore, ItemType type)
    {
        var claimed = IsNowItemBrust ? m_Item : null;
        if (claimed is not null)
            BeginBurst(claimed);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        if (claimed is null)
        {
            PanelBrust(null);
        }
        else if (m_Item is { } item)
        {
            item.SetBrustSound(sound);
            item.Brust(() => EndBurst(item, comboscore, hitsLayer: true), type);
        }
        else
        {
            m_ItemBrusting = m_ItemScoreDelay = false;
        }
    }

    void BeginBurst(Item item)
    {
        m_ItemBrusting = m_ItemScoreDelay = true;
        ShowSore_Init(this, item.m_Color);
    }

    void EndBurst(Item item, bool comboscore, bool hitsLayer)
    {
        m_BrustScore += item.GetDestoryScore(comboscore);
        m_ItemScoreDelay = false;
        if (hitsLayer)
            PanelBrust(null);
        StartRoutine(Co_ItemBrustComplete(m_Item ?? item));
    }

    IEnumerator<Wait> Co_ItemBrustComplete(Item item)
    {
        var color = item.m_Color;
        if (item is { m_BrustArround: true, ArountBrust: false })
            AroundBrust();

        if (item.m_ItemType == ItemType.Mystery && m_NextItemType == ItemType.None)
        {
            yield return Wait.Seconds(MysteryRevealSeconds);
            MysteryChange(color);
            m_MatchingCheck = true;
        }
        else
        {
            m_Item?.SetVisible(false);
            yield return Wait.Seconds(item.ItemDestoryTime);
            ApplyMission();
            ItemDestroy();
            PlaceNextItem(color);
        }
        ResumeMatching();
        m_ItemBrusting = false;
    }

    /// <summary>A goal that fails to count is written to the log with the cell, and the fault goes on.</summary>
    void ApplyMission()
    {
        try
        {
            m_Item?.MissionApply();
        }
        catch
        {
            Log.Error($"머지??{X}:{Y}");
            Log.Error("andjt");
            throw;
        }
    }

    /// <summary>The slot is empty by now, or the burst block would count for its goal a second time.</summary>
    void PlaceNextItem(ColorType color)
    {
        (var special, m_NextItemType) = (m_NextItemType, ItemType.None);
        if (special == ItemType.Rainbow)
        {
            GenItem(special, ColorType.None, score: true);
        }
        else if (special != ItemType.None)
        {
            // A special earned inside a cage waits for the cell's next burst, which may be of a block without a colour.
            GenItem(special, color == ColorType.None ? Rng.Rules.Pick(MatchMgr.m_AppearColor) : color, score: true);
            m_MatchingCheck = true;
        }
    }

    IEnumerator<Wait> Co_TakeComplete(Item item)
    {
        item.SetVisible(false);
        item.MissionApply();
        MatchMgr.ScoreTextShow(item.GetDestoryScore(false), this, item.m_Color);
        yield return Wait.Seconds(item.ItemDestoryTime);
        ItemDestroy();
        m_ItemBrusting = false;
    }
}
