namespace Wexmoor.Engine;

// Hits on the top layer, and the spreading of jam.
public sealed partial class Board
{
    /// <summary>How long after one hit the cell's layers take no other.</summary>
    const float HitRestSeconds = 0.15f;

    /// <summary>Hits the topmost layer that is not jam.</summary>
    /// <param name="arroundRoot">The neighbour whose burst reaches this cell, or null for a direct hit.</param>
    public void PanelBrust(Board? arroundRoot)
    {
        if (m_PanelBrusting || GetHitPanel(fromBeside: arroundRoot is not null) is not { } layer)
            return;
        m_PanelBrusting = m_PanelScoreDelay = true;

        // However the hit ends, also when whatever finishes it is stopped, it ends the rest that it began.
        var hit = layerHits.Take().WhenClosed(layerRest.Hold!.Close);
        ShowSore_Init(this, ColorType.None);
        layer.Brust(arroundRoot, (isbrust, hitLayer) => EndHit(hit, isbrust, hitLayer));
    }

    /// <summary>Opens a hit on a layer that is struck from elsewhere, such as a bottle by a key, for the routine that strikes to own.</summary>
    public Hold TakeLayerHit() => layerHits.Take();

    /// <summary>Whether a hit here would change anything: burst the block, or else reach a layer that a hit can harm.</summary>
    public bool FeelsHit => IsNowItemBrust || (!m_PanelBrusting && GetHitPanel(fromBeside: false) is not null);

    /// <summary>The layer that a hit would reach. A block that feels bursts beside it shields the layers behind it.</summary>
    public Panel? GetHitPanel(bool fromBeside) =>
        m_ListPanel.FindLast(static layer => layer is not JamPanel) is { PanelBrust: true, Defence: > 0 } top
        && (top.ArountBrust || !fromBeside) && !(top.m_PanelType > 0 && IsItemArountBrust)
            ? top
            : null;

    public bool IsJamPanelPossible() => !IsPanelFixed && IsPanelItemExist && IsPanelItemBrust && !IsPanelNeverMission;

    public void JamPanelCreate(float delay = 0)
    {
        if (!m_IsJamBoard)
            StartRoutine(Co_JamPanelCreate(delay));
    }

    /// <summary>Spreads the jam that a shot carries, and answers whether the shot still carries it beyond this cell.</summary>
    public bool JamPanelCreateCountinue(bool jam)
    {
        if (!jam)
            return false;
        if (!IsJamPanelPossible())
            return IsPanelNeverMission;
        JamPanelCreate();
        return true;
    }

    void EndHit(Hold hit, bool isbrust, Panel layer)
    {
        m_PanelScoreDelay = false;
        if (isbrust)
        {
            m_BrustScore += layer.DestoryScore;
            StartRoutine(Co_PanelBrustComplete(hit, layer, destroy: layer.Defence == 0));
        }
        else
        {
            m_PanelBrusting = false;
            hit.Close();
        }
    }

    IEnumerator<Wait> Co_PanelBrustComplete(Hold hit, Panel layer, bool destroy)
    {
        using var completing = Routine.Owned(hit);
        if (destroy)
            layer.SetVisible(false);
        yield return Wait.Seconds(HitRestSeconds);
        m_PanelBrusting = false;
        yield return Wait.Seconds(layer.PanelDestoryTime - HitRestSeconds);

        layer.MissionApply();
        if (destroy)
            PanelDestroy(layer);
        m_MatchingCheck = true;
        hit.Close();
        ResumeMatching();
    }

    IEnumerator<Wait> Co_JamPanelCreate(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (IsJamPanelPossible() && !m_IsJamBoard)
            GenPanel(PanelType.Jam, PanelData.NoDefence)?.Create();
    }
}
