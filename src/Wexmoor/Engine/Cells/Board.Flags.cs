namespace Wexmoor.Engine;

// What the block and the layers allow. The floor and the layers outside the stack have no say.
public sealed partial class Board
{
    public bool IsItemExist => m_Item is { Node.Active: true };

    public bool IsItemMatch => m_Item is { Match: true };

    public bool IsItemSwitch => m_Item is { Switch: true };

    public bool IsItemDrop => m_Item is { Drop: true };

    public bool IsItemBrust => m_Item is { m_Brust: true };

    public bool IsItemArountBrust => m_Item is { ArountBrust: true };

    public bool IsItemHaveNextItem => m_Item is { HaveNextItem: true };

    public bool IsPanelItemExist => !AnyPanel(static layer => !layer.ItemExist);

    public bool IsPanelItemDrop => !AnyPanel(static layer => !layer.ItemDrop);

    public bool IsPanelItemMatch => !AnyPanel(static layer => !layer.ItemMatch);

    public bool IsPanelItemSwitch => !AnyPanel(static layer => !layer.ItemSwitch);

    public bool IsPanelItemBrust => !AnyPanel(static layer => !layer.ItemBrust);

    public bool IsPanelAllBrust => !AnyPanel(static layer => !layer.PanelBrust);

    public bool IsPanelDestory => !AnyPanel(static layer => !layer.PanelDestroy);

    public bool IsPanelArountBrust => AnyPanel(static layer => layer.ArountBrust);

    public bool IsPanelTogetherMission => AnyPanel(static layer => layer.TogetherMission);

    /// <summary>A layer holds the block in place.</summary>
    public bool IsPanelCage => AnyPanel(static layer => layer.ItemExist && !layer.ItemDrop);

    /// <summary>No block will ever stand here, and gravity goes around.</summary>
    public bool IsPanelFixed => AnyPanel(static layer => !layer.ItemExist && !layer.PanelDestroy);

    public bool IsPanelNeverMission => AnyPanel(static layer => !layer.TogetherMission && !layer.PanelDestroy);

    /// <summary>A gap in the board, which falling blocks cross.</summary>
    public bool IsHole => AnyPanel(static layer => layer.m_PanelType == PanelType.Default_Empty);

    public bool IsPanelBrustDestroy => m_ListPanel is [.., { PanelBrust: true, PanelDestroy: true }];

    public bool IsNowPanelBrust => m_ListPanel is [.., { PanelBrust: true }];

    public bool IsNowPanelBrustDestroy => IsPanelBrustDestroy && !m_PanelBrusting;

    /// <summary>The cell wants a block.</summary>
    public bool IsNowItemEmpty => !IsItemExist && IsPanelItemExist;

    public bool IsNowItemMatch => IsItemMatch && IsPanelItemMatch;

    public bool IsNowItemSwitch => IsItemSwitch && IsPanelItemSwitch;

    public bool IsNowMatchSwitch => IsItemMatch && IsNowItemSwitch;

    public bool IsNowItemBrust => IsItemExist && IsItemBrust && !m_ItemBrusting && IsPanelItemBrust;

    public bool IsNowBoardBrust => IsNowItemBrust || IsNowPanelBrustDestroy;

    /// <summary>The block may leave now.</summary>
    public bool IsNowItemDrop => !m_ItemBrusting && !m_DropAnim && IsItemDrop && IsPanelItemDrop && !HasComeFullCircle;

    /// <summary>Blocks may pass through the cell at all.</summary>
    public bool IsCondItemDrop => IsPanelItemExist && IsPanelItemDrop && (!IsItemExist || (IsItemDrop && !HasComeFullCircle));

    /// <summary>In one cascade a block passes no more warps and cells than the board has, so a loop comes to rest.</summary>
    bool HasComeFullCircle =>
        m_Item is { } item && (item.CellsFallen >= MatchDefine.CellCount || (m_IsWarpInBoard && item.m_WarpPassCount >= m_WarpCount));

    bool AnyPanel(Predicate<Panel> test) => m_ListPanel.Count > 0 && m_ListPanel.Exists(test);
}
