using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Engine;

/// <summary>One cell of the grid: a block slot, a stack of layers, its gravity, and the flags that the turn's steps poll.</summary>
public sealed partial class Board : Component
{
    public int X, Y;
    public Stage m_CSD = null!;
    public Item? m_Item;
    public GravityDisplayer m_GravityDisplayer = null!;

    /// <summary>The block that a belt has lifted out of the slot to hand on.</summary>
    public Item? CoveyerItem;

    /// <summary>The special block that takes the slot when the burst of its block completes.</summary>
    public ItemType m_NextItemType = ItemType.None;

    /// <summary>Part of a match that was found in this frame and is yet to be burst.</summary>
    public bool m_isMatchBrust;

    /// <summary>Asks the matching step to look for a match here.</summary>
    public bool m_MatchingCheck;

    // The marks that the turn waits for are holds in its ledger.
    readonly HoldFlag itemBurst, fall, layerRest;
    readonly HoldCount layerHits;

    public Board()
    {
        onLanded = Land;
        (itemBurst, fall) = (new(MatchManager.Holds, "burst", this), new(MatchManager.Holds, "fall", this));
        (layerHits, layerRest) = (new(MatchManager.Holds, "layer hit", this), new(MatchManager.Holds, "layer rest", this));
    }

    /// <summary>The block is bursting or being taken.</summary>
    public bool m_ItemBrusting
    {
        get => itemBurst.Value;
        set => itemBurst.Value = value;
    }

    /// <summary>A layer was hit a moment ago, and no other can be yet.</summary>
    public bool m_PanelBrusting
    {
        get => layerRest.Value;
        set => layerRest.Value = value;
    }

    /// <summary>Whether a hit on a layer has not completed.</summary>
    public bool IsLayerHit => layerHits.Value > 0;

    /// <summary>A block is moving into this cell.</summary>
    public bool m_DropAnim
    {
        get => fall.Value;
        set => fall.Value = value;
    }

    /// <summary>
    /// Marks the cell as bursting for the running routine. If the routine is stopped before it clears the mark, the mark that
    /// it set is cleared.
    /// </summary>
    public void MarkBursting()
    {
        m_ItemBrusting = true;
        Routine.Owned(itemBurst.Hold!);
    }

    /// <summary>Locks the cell, as bursting and falling, for a block that the running routine brings to it. See <see cref="MarkBursting"/>.</summary>
    public void AwaitBlock()
    {
        MarkBursting();
        m_DropAnim = true;
        Routine.Owned(fall.Hold!);
    }

    public int Index => X + (Y * MaxX);

    /// <summary>Whether the cascade has to wait for this cell.</summary>
    public bool IsBusy => m_ItemBrusting || IsLayerHit || m_DropAnim;

    static MatchManager MatchMgr => MatchManager.Instance;

    static ItemManager ItemMgr => ItemManager.Instance;

    /// <summary>Empties the cell for a new stage. It starts marked, so that the first cascade clears what the stage lays out.</summary>
    public void Init(int x, int y, Stage stage)
    {
        (X, Y, m_CSD) = (x, y, stage);
        Node.LocalPosition = new Vector3(BoardWidth * x, -BoardHeight * y, 0);
        StopAllRoutines();
        m_GravityDisplayer.Hide();
        EntryMask.Active = false;

        m_isMatchBrust = m_ItemBrusting = m_PanelBrusting = m_DropAnim = false;
        layerHits.Value = 0;
        (m_NextItemType, m_MatchingCheck, CoveyerItem) = (ItemType.None, true, null);
        ItemDestroy();
        ResetLayers();
        ResetScore();
        ResetGravity(stage.DropDirs[Index]);
    }

    public Vector3 GetBoardPos() => Node.Position;

    public bool Equals(Board? other) => other is not null && other.X == X && other.Y == Y;

    public override string ToString() => $"({X}, {Y})";

    internal static void ResetStatics()
    {
        AddMgrVarClear();
        ForgetSpecialPanels();
        ClearSeed();
    }
}
